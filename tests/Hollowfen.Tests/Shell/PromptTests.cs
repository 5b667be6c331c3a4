/*
 * Opens purchase, trash, present and video prompts on the manager's node and taps their buttons in
 * the running farm. The accepted counter belongs to the test instance, which xUnit creates anew
 * for each case, so it starts at zero. Half a second or more passes before a tap, since prompts
 * and pickups need time to appear.
 */
namespace Hollowfen.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly Farm farm = new();
    private int accepted;

    private static Node Hub => Manager.instance.Node;

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void A_purchase_is_accepted_only_with_enough_coins_and_no_tap_falls_through(int coins, int accepts)
    {
        var cancelled = 0;
        var prompt = Prompt.CreateCoinPrompt(coins, 100, Hub, Vector2.Zero, () => accepted++, () => cancelled++);
        Prompt.CreateAddFrame(prompt);
        var ok = prompt.ok.collider.Node;
        farm.Wait(0.5);
        // Lies right under the OK button. If the tap went through the prompt, this pickup would be
        // collected and gone.
        var behind = Common.OccurMapCoin(1, ok.Position, 0, () => { });
        farm.Wait(0.5);

        farm.Host.Tap(ok.Position);
        farm.Tap(prompt.cancel.collider.Node);

        // The cancel button answers even after OK was tapped, and this prompt stays open after
        // both; closing is left to the caller. With 99 coins for a price of 100, OK accepts
        // nothing.
        Assert.Equal((accepts, 1, true, true), (accepted, cancelled, behind.Exists(), prompt.Exists()));
        Assert.Equal(accepts == 0, prompt.Node.Get<Label>("bg/sprite/text").Color == Common.TextDisableColor);
    }

    [Theory]
    [InlineData("bg/icon_ok", 1)]
    [InlineData("bg/icon_cancel", 0)]
    public void A_video_offer_closes_on_either_button(string button, int accepts)
    {
        // The null cancel callback must not keep the cancel button from closing the prompt.
        var prompt = Prompt.CreateVideoExpPrompt(25, Hub, Vector2.Zero, () => accepted++, null);
        farm.Wait(0.5);

        farm.Tap(prompt.Node.Child(button));

        Assert.Equal((accepts, false), (accepted, prompt.Exists()));
    }

    [Fact]
    public void The_prompts_log_their_lines_plainly()
    {
        List<string> lines = [];
        void Record(LogLevel level, string line)
        {
            // Other parts of the farm log too, so lines that don't come from prompts are left out.
            if (line.StartsWith("Prompt.", StringComparison.Ordinal))
                lines.Add(line);
        }

        Log.Written += Record;
        try
        {
            var buy = Prompt.CreateCoinPrompt(100, 100, Hub, Vector2.Zero, () => accepted++, null);
            // The other two prompts sit one unit above and below, away from the button tapped
            // later.
            Prompt.CreateTrashPrompt(null, Hub, new Vector2(0, 1), () => { }, null);
            Prompt.CreatePresentPrompt(FarmAnimal.eType.SHEEP_1, 10, Hub, new Vector2(0, -1), () => { }, null);
            farm.Wait(0.5);
            farm.Tap(buy.ok.collider.Node);
        }
        finally
        {
            // Log.Written outlives this test; without the removal, Record would go on receiving
            // lines from later tests.
            Log.Written -= Record;
        }

        Assert.Equal(
            ["Prompt.CreateCoinPrompt t_parent:Manager", "Prompt.CreateTrashPrompt", "Prompt.CreatePresentPrompt", "Prompt.ClickOK"], lines);
        Assert.Equal(1, accepted);
    }

    [Fact]
    public void Each_video_offer_shows_its_own_reward()
    {
        Prompt[] offers =
        [
            Prompt.CreateVideoCoinPrompt(5, Hub, Vector2.Zero, () => { }, null),
            Prompt.CreateVideoExpPrompt(5, Hub, Vector2.Zero, () => { }, null),
            Prompt.CreateVideoStorePrompt(Hub, Vector2.Zero, () => { }, null),
            Prompt.CreateVideoConstructPrompt(Hub, Vector2.Zero, () => { }, null),
            Prompt.CreateVideoSugorokuPrompt(Hub, Vector2.Zero, () => { }, null),
        ];
        farm.Wait(1);

        string[] pictures = ["ui/coin", "ui/exp", "prompt/offer_store", "prompt/offer_construct", "prompt/offer_dice"];
        // Compared by position, so pictures must stay in the same order as offers.
        Assert.Equal(pictures.Select(Resources.Sprite), offers.Select(Shown));

        // Coin-like rewards appear inside bg/area and the others as a single bg/offer picture;
        // whichever is active decides where to look.
        static Sprite? Shown(Prompt offer) =>
            offer.Node.Get<SpriteRenderer>(offer.Node.Child("bg/area").Active ? "bg/area/sprite" : "bg/offer").Sprite;
    }
}
