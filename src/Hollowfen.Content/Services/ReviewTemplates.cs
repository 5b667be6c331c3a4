/*
 * Registers one review popup for each of two languages, both built by Popup from the same parts.
 * Language picks the wording and the height of the button row; the rest of the layout is shared.
 * Message builds the three pictures with their lines, and Button ties a release to a method of the
 * ReviewManager on the popup's root.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The review request in English and in Japanese: a picture and a line for each of its three messages.</summary>
internal sealed class ReviewTemplates : IContentModule
{
    private const int Order = Orders.Prompts + 500;
    private const float Width = 1.4f;
    private const float Height = 0.96f;

    /// <summary>By language, the buttons' row; OK moves to its middle when it stands alone.</summary>
    private static readonly float[] ButtonRow = [-0.235f, -0.272f];

    /// <summary>By language and message.</summary>
    private static readonly string[][] Wording =
    [
        ["Hollowfenを楽しんでいますか?\nよろしければ評価をお願いします。", "ありがとうございます!\nストアで星をつけていただけると\nとてもはげみになります。", "お返事ありがとうございました!\nこれからも牧場をよくしていきます。"],
        ["Are you enjoying Hollowfen?\nWould you rate the farm?", "Thank you!\nA few stars in the store\nwould mean a lot to us.", "Thank you all the same!\nWe will keep making\nthe farm better."],
    ];

    /// <summary>
    /// The language is fixed by the template's name, so whoever creates the popup chooses the
    /// language by choosing the name.
    /// </summary>
    public void Register(Library library)
    {
        library.Template("Prefab/review_jp", () => Popup(Data.eLang.JP));
        library.Template("Prefab/review_en", () => Popup(Data.eLang.EN));
    }

    private static Trait[] Popup(Data.eLang lang)
    {
        // The language's number is used directly as an index, here and in Wording. Both tables
        // list Japanese first and English second, so JP must be 0 and EN 1, and a further language
        // needs an entry in both.
        var row = ButtonRow[(int)lang];
        return
        [
            Depth(-30), Clips(PopIn("bg")), Autoplay(),
            With<ReviewManager>(),
            Child("black_bg", Depth(1), Picture("ui/dim", Order), HitBox(0.16f, 0.16f), With<TouchEvent>()),
            Child("bg", Sliced("ui/panel", Width, Height, Order + 1), HitBox(Width, Height), With<TouchEvent>()),
            Message(0, lang, "ui/star_full", Child("left", At(-0.2f, -0.03f), Scale(0.7f), Picture("ui/star_full", Order + 2)),
                Child("right", At(0.2f, -0.03f), Scale(0.7f), Picture("ui/star_full", Order + 2))),
            Message(1, lang, "ui/heart"),
            Message(2, lang, "ui/present"),
            Button("button_bg1", -0.19f, row, "ui/button_ok", review => review.TouchOk),
            Button("button_bg2", 0.19f, row, "ui/button_cancel", review => review.TouchCancel),
        ];
    }

    /// <summary>
    /// The three messages lie on the same spot, so they can only be read one at a time. The index
    /// is part of the node's name and also picks the line from Wording; extra pictures, such as the
    /// two side stars of message 0, become children of the message's own picture.
    /// </summary>
    private static Trait Message(int index, Data.eLang lang, string picture, params Trait[] more) => Child(
        $"text_image{index}", At(0, 0.3f), Picture(picture, Order + 2), All(more),
        Child("text", At(0, -0.26f), Text(Wording[(int)lang][index], 0.055f, Ink, Order + 2, maxWidth: Width - 0.2f)));

    /// <summary>
    /// The handler is passed as a function of ReviewManager because no manager exists yet while the
    /// tree is being described.
    /// </summary>
    private static Trait Button(string name, float x, float y, string picture, Func<ReviewManager, Action> touch) => Child(name,
        At(x, y, -1), Scale(1.15f), PressButton(picture, 0.28f, 0.21f, Order + 3),
        Setup(node =>
        {
            var target = node.Get<TouchEvent>();
            // The button must be a direct child of the node that carries ReviewManager, because
            // only the immediate parent is asked for it.
            var review = node.Parent!.Get<ReviewManager>();
            target.ClickDown.Add(() => node.Get<ClipPlayer>().Play("press"));
            // The outer call picks the method from the manager, and the empty brackets after it
            // run that method.
            target.ClickUp.Add(() => touch(review)());
        }));
}
