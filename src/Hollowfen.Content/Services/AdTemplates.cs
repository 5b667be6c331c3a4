/*
 * Registers the video and interstitial cards, the consent form, the banner and the bridge object,
 * and offers the scene's AdController as a trait. Card lays out both kinds of advert, and Wire
 * then hands the card's parts to its AdCard component. Consent is built in the same style, but
 * connects only its button. Depth and order work together: the banner lies at -40, the cards at
 * -60 and the consent form at -70, each in front of the one before.
 */
using System.Globalization;

using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The cards that stand in for adverts and for the consent form, the banner, and the bridge to the phone's code.</summary>
internal sealed class AdTemplates : IContentModule
{
    /// <summary>
    /// The cards and the form count upwards from here, and the banner starts ten below, so it is
    /// drawn under them.
    /// </summary>
    private const int Order = 9 * Data.LAYER_UP;
    private const float Wide = 2.3f;
    private const float Tall = 3.3f;

    /// <summary>The scene's advertising controller, with the units it asks for.</summary>
    public static Trait Controller => Child("AdController", With<AdController>(ads =>
    {
        // The same AdSettings constants also fill the bridge's native settings, so both sides name
        // the same units.
        ads._rewardAdId = AdSettings.REWARDED_UNIT;
        ads._bannerAdId = AdSettings.BANNER_UNIT;
        ads.InterstitialAdId = AdSettings.INTERSTITIAL_UNIT;
    }));

    public void Register(Library library)
    {
        // The path comes from WebMediator itself, so the template is registered under the name
        // that class defines.
        library.Template(WebMediator.WebMediatorPath, () =>
        [
            With<NativePlugin>(),
            With<WebMediator>(bridge => bridge.setting = AdSettings.Native),
        ]);
        // The lengths are AdCard's own constants, and the same number is written on the clock as
        // its first text.
        library.Template("Prefab/ad_video", () => Card(AdCard.VIDEO_SECONDS, "Advert", "Watch to the end for your reward"));
        library.Template("Prefab/ad_interstitial", () => Card(AdCard.INTERSTITIAL_SECONDS, "Advert", "Back to the farm in a moment"));
        library.Template("Prefab/ad_consent", Consent);
        library.Template("Prefab/ad_banner", () =>
        [
            At(0, -2.27f, -40),
            Sliced("ui/board", 1.6f, 0.24f, Order - 10),
            Child("sheep", At(-0.62f, -0.1f), Scale(0.62f), Picture("farmanimal/sheep_1/stay_1_0", Order - 9)),
            Child("chicken", At(0.64f, -0.1f), Scale(0.62f), Picture("farmanimal/chicken_1/stay_1_0", Order - 9, flipX: true)),
            Child("text", At(0.01f, 0.005f), EdgedFigure(0.065f, Order - 9)),
            Setup(node => node.Get<Label>("text").Text = "Hollowfen  -  a quiet farm"),
        ]);
    }

    /// <summary>
    /// Lays out a card round a stage with three figures. The dim lies at depth 1, behind the panel,
    /// and its small hit box grows with its scale of 60 to about 9.6 units a side, so it takes the
    /// taps beside the card. The title and the close button are placed from Wide and Tall and
    /// follow the panel's size: with 2.3 by 3.3, the button sits at 1.03, 1.53.
    /// </summary>
    private static Trait[] Card(float seconds, string title, string caption) =>
    [
        At(0, 0, -60), With<AdCard>(Wire),
        Child("dim", Depth(1), Scale(60), Picture("ui/dim", Order, Color.FromHex(0x1E2A1A).WithAlpha(0.92f)), HitBox(0.16f, 0.16f)),
        Child("bg", Sliced("ui/panel", Wide, Tall, Order + 1)),
        Child("stage", At(0, 0.1f), Sliced("ui/inset", Wide - 0.3f, 2.2f, Order + 2),
            Child("meadow", Scale(3.2f, 4.4f), Picture("plot/farm_0/ground", Order + 3)),
            Stand("figure_0", -0.55f, 0.25f, false),
            Stand("figure_1", 0.5f, 0.05f, true),
            Stand("figure_2", -0.1f, -0.55f, false)),
        Child("title", At(0, (Tall / 2) - 0.05f), Sliced("ui/ribbon", 1.3f, 0.32f, Order + 5),
            Child("text", At(0, 0.03f), EdgedFigure(0.1f, Order + 6))),
        Child("caption", At(0, -1.2f), Figure(0.075f, Ink, Order + 5, maxWidth: Wide - 0.4f)),
        Child("clock", At(-0.12f, -1.45f), Scale(1.2f), Picture("ui/clock", Order + 5),
            Child("text", At(0.17f, 0), Figure(0.11f, Ink, Order + 5, TextAlign.Left))),
        Child("close", At((Wide / 2) - 0.12f, (Tall / 2) - 0.12f, -1), HitBox(0.26f, 0.26f),
            Picture("ui/button_close", Order + 7)),
        Setup(node =>
        {
            // The labels are made without their words, which are filled in here by path. The cast
            // drops any fraction of a second.
            node.Get<Label>("title/text").Text = title;
            node.Get<Label>("caption").Text = caption;
            node.Get<Label>("clock/text").Text = ((int)seconds).ToString(CultureInfo.InvariantCulture);
        }),
    ];

    /// <summary>
    /// A negative x scale mirrors the whole figure, its shadow included. The sprite starts without
    /// a picture.
    /// </summary>
    private static Trait Stand(string name, float x, float y, bool flip) => Child(name, At(x, y), Scale(flip ? -2 : 2, 2), Animated(),
        Child("shadow", Picture("farmanimal/shadow", Order + 3)),
        Child("sprite", Picture(null, Order + 4)));

    /// <summary>
    /// Finds the parts by path, so the names used in Card and Stand must stay in step with these.
    /// </summary>
    private static void Wire(AdCard card)
    {
        card.countdown = card.Node.Get<Label>("clock/text");
        card.close_button = card.Node.Child("close");
        card.ground = card.Node.Get<SpriteRenderer>("stage/meadow");
        // Kept in the order of their numbers, figure_0 first. The count of 3 must match the Stand
        // calls in Card.
        card.figures = [.. Enumerable.Range(0, 3).Select(i => card.Node.Get<Animator>($"stage/figure_{i}"))];
    }

    /// <summary>
    /// Unlike a card, the form has no clock and no close button, so "ok" is the one control it
    /// offers. The component is given that button by its path under "bg".
    /// </summary>
    private static Trait[] Consent() =>
    [
        At(0, 0, -70), With<ConsentForm>(form => form.ok_button = form.Node.Child("bg/ok")),
        Child("dim", Depth(1), Scale(60), Picture("ui/dim", Order, Color.FromHex(0x1E2A1A).WithAlpha(0.8f)), HitBox(0.16f, 0.16f)),
        Child("bg", Sliced("ui/panel", Wide, 1.9f, Order + 1),
            Child("title", At(0, 0.9f), Sliced("ui/ribbon", 1.6f, 0.32f, Order + 2),
                Child("text", At(0, 0.03f), EdgedFigure(0.09f, Order + 3))),
            Child("hen", At(0, 0.28f), Scale(1.6f), Picture("farmanimal/chicken_1/stay_1_0", Order + 2)),
            Child("text", At(0, -0.12f), Text("", 0.07f, Ink, Order + 2, maxWidth: Wide - 0.4f, wrap: true)),
            Child("ok", At(0, -0.62f, -1), HitBox(0.4f, 0.3f), Scale(1.3f), Picture("ui/button_ok", Order + 3))),
        Setup(node =>
        {
            // The long consent text wraps within the panel, as its label is limited to Wide - 0.4,
            // or 1.9 units.
            node.Get<Label>("bg/title/text").Text = "Your privacy";
            node.Get<Label>("bg/text").Text = AdSettings.CONSENT_TEXT;
        }),
    ];
}
