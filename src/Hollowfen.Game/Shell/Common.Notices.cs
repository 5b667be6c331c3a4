namespace Hollowfen.Game;

// Small things that point something out.
public static partial class Common
{
    private const float SelectorSpread = 1.3f;
    private const float SelectorSeconds = 0.2f;

    /// <summary>The tutorial's pointing hand.</summary>
    public static ClipPlayer CreateNotice() => Resources.Create("Prefab/notice", Manager.instance.Node).Get<ClipPlayer>();

    /// <summary>A question mark that stands for some seconds.</summary>
    public static void CreateQuestion(Vector2 pos, float dulation)
    {
        var mark = Resources.Create("Prefab/question", Manager.instance.Node);
        mark.Place(pos, 0);
        Tween.After(mark, dulation, mark.Destroy);
    }

    /// <summary>Four corners that close in on <paramref name="rect"/>. The caller destroys them when the choice changes.</summary>
    public static Node CreateSelector(Rect rect, Node parent, Vector2 pos, int order_in_layer)
    {
        var selector = Resources.Create("Prefab/selector", parent);
        selector.Place(pos, 0);
        Utils.SetOrderInLayer(selector, order_in_layer);

        (string Name, Vector2 Target)[] corners =
        [
            ("top_L", new(rect.Min.X, rect.Max.Y)), ("top_R", rect.Max),
            ("bottom_L", rect.Min), ("bottom_R", new(rect.Max.X, rect.Min.Y)),
        ];
        var closing = Tween.Sequence(selector);
        foreach (var (name, target) in corners)
        {
            var corner = selector.Child(name);
            corner.Place(target * SelectorSpread, 0);
            closing.Join(corner.MoveLocal(target, SelectorSeconds));
        }

        return selector;
    }

    /// <summary>Shows what the dice board's farm square pays. The board destroys it.</summary>
    public static SugorokuFarmPrompt CreateSugorokuFarmPrompt(int coin, int exp, Node t_parent, Vector2 pos)
    {
        var root = Resources.Create("Prefab/sugoroku_farm_prompt", t_parent);
        root.LocalPosition = pos;
        var farmer = root.Get<PartsController>("bg/character");
        farmer.Init(MainCharacter.style[(int)Manager.GetData().main_type]);
        farmer.Play(PartsController.eAnimType._BINOCULARS_1_DOWN, 1, 0);
        return new SugorokuFarmPrompt(root, ShowPrize(root.Child("bg/coin"), coin), ShowPrize(root.Child("bg/exp"), exp));
    }

    // Each further digit moves the row left by half a digit, which keeps it centred.
    private static Node ShowPrize(Node row, int amount)
    {
        var text = row.Get<Label>("text").Text = $"{amount}";
        row.Place(row.LocalPosition with { X = row.LocalX - (0.03f * (text.Length - 1)) }, 0);
        return row;
    }

    /// <summary>The farm square's prompt, with the rows that its rewards fly from.</summary>
    public sealed record SugorokuFarmPrompt(Node root, Node coin, Node exp);
}
