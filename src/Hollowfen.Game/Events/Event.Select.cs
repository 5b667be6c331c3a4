/*
 * Lets the player pick one of two farmers and then covers the change to the opening with white.
 * SelectCharacter builds the panel and both farmers, and opens them to taps through the whitelist
 * in tm only after they have grown. OnCandidate may run many times, storing the pick and unlocking
 * the OK button, and OnSelectOK ends the choice. DoOpening is called while the screen is fully
 * white.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// The first run begins with a choice of farmer, and a white-out that carries it into the opening.
public sealed partial class Event
{
    private const float SelectDelay = 1;
    private const float PanelSeconds = 0.3f;
    private const float CandidatesDelay = 0.5f;
    private const float WhiteInSeconds = 3;
    /// <summary>
    /// The opening already runs under this fade, so at 2 s, when the grandfather appears, the white
    /// is still at half strength. The skip button does not shorten it, since this sequence is not
    /// the one in seq.
    /// </summary>
    private const float WhiteOutSeconds = 4;
    private const int CandidateOrder = 30010;
    private const int SelectorOrder = 30020;
    private const float SelectorY = 0.107f;

    private static readonly Vector2 FirstSpot = new(-0.244f, 0.05f);
    private static readonly Vector2 SecondSpot = new(0.235f, 0.05f);
    private static readonly Color Faded = new(1, 1, 1, 0.2f);

    /// <summary>Starts the first run.</summary>
    public void Opening() => SelectCharacter();

    public void SelectCharacter()
    {
        state = eState.CHARACTER_SELECT;
        SetLayer(LAYER_SELECT);
        // The whitelist is on before anything is added to it, so taps wait for the AddSpecific
        // calls.
        tm.SetSpecificEnabled(true);
        ShowOnly(LAYER_SELECT);

        character_select = Resources.Create("Prefab/op_select_prompt", Node);
        var bg = character_select.Child("bg");
        bg.LocalScale = Vector2.Zero;
        var ok = bg.Get<TouchEvent>("icon_ok");
        ok.Node.Get<SpriteRenderer>("contents/sprite").Color = Faded;
        ok.ClickDown.Add(() => ok.Node.Get<ClipPlayer>().Play());
        ok.ClickUp.Add(OnSelectOK);
        var okSpot = ok.Node.LocalPosition;

        main = SetSelectMain(Data.eMainType.MAIN_1, bg, ok);
        main_2 = SetSelectMain(Data.eMainType.MAIN_2, bg, ok);
        var (first, second) = (main, main_2);
        // The farmers take their places as they start to grow, so that they do not grow out of one spot and then jump apart.
        Tween.Sequence(Node)
            .Wait(SelectDelay)
            .Call(() =>
            {
                first.Node.Place(FirstSpot, -10);
                second.Node.Place(SecondSpot, -10);
                ok.Node.LocalPosition = okSpot;
            })
            .Append(bg.ScaleTo(Vector2.One, PanelSeconds))
            .Join(first.Node.ScaleTo(Vector2.One, PanelSeconds))
            .Join(second.Node.ScaleTo(Vector2.One, PanelSeconds))
            .Wait(CandidatesDelay)
            .Call(() =>
            {
                // The farmers accept taps after 1 + 0.3 + 0.5 = 1.8 s, when they are fully grown.
                tm.AddSpecific(first.touch);
                tm.AddSpecific(second.touch);
            });
    }

    /// <summary>One of the two farmers to choose from, standing still in his hat until he is picked.</summary>
    public Main SetSelectMain(Data.eMainType type, Node parent, TouchEvent icon_ok)
    {
        var candidate = SetMain(type, parent);
        candidate.touch.ClickUp.Add(() => OnCandidate(type, candidate, icon_ok));
        candidate.controller.SetHat(eHat.TYPE_1);
        // Must follow SetMain, which gives the figure the lower FigureOrder.
        candidate.controller.SetSortingOrderAll(CandidateOrder);
        candidate.controller.Play(eAnimType._STAY_1_DOWN, 0, 0);
        SetFigureLayer(candidate.Node, LAYER_SELECT);
        candidate.Node.LocalScale = Vector2.Zero;
        return candidate;
    }

    /// <summary>
    /// Handles the first pick and every change of mind, so it removes the old selector before it
    /// makes a new one.
    /// </summary>
    private void OnCandidate(Data.eMainType type, Main picked, TouchEvent icon_ok)
    {
        selector.OrNull()?.Destroy();
        var bg = character_select!.Child("bg");
        selector = Common.CreateSelector(new Rect(-0.1f, -0.1f, 0.2f, 0.15f), bg, new Vector2(picked.Node.LocalX, SelectorY), SelectorOrder);
        Manager.sound.PlaySe(Sound.eSe.GOOD);
        SetFigureLayer(selector, LAYER_SELECT);

        var other = picked == main ? main_2! : main!;
        picked.controller.Play(eAnimType._WALK_1_DOWN, 1, 0);
        other.controller.Play(eAnimType._STAY_1_DOWN, 0, 0);

        // The choice is stored at each pick and not at OK; DoOpening later builds its farmer from
        // data.main_type.
        data.SetMainType(type);
        m.main.controller.SetStyle(MainCharacter.style[(int)type]);
        m.silo.ChangeSiloBoy();

        // OK joins the whitelist only here, so it cannot be confirmed without a pick.
        tm.AddSpecific(icon_ok);
        icon_ok.Node.Get<SpriteRenderer>("contents/sprite").Color = Color.White;
    }

    private void OnSelectOK()
    {
        Manager.sound.ClickSound();
        // The whitelist stays on but is now empty, so OK and the farmers take no more taps during
        // the white-out.
        tm.ClearSpecific();
        var panel = character_select!;
        var white = panel.Get<SpriteRenderer>("front_white");
        Manager.sound.PlaySe(Sound.eSe.WHITEOUT);
        // DoOpening narrows the camera to the event layer, so the white sprite moves to that layer
        // right after it, or it would vanish at once instead of fading.
        Tween.Sequence(panel)
            .Append(white.FadeTo(1, WhiteInSeconds).Linear())
            .Call(() =>
            {
                panel.Child("bg").Active = false;
                panel.Child("bg_white").Active = false;
            })
            .Call(DoOpening)
            .Call(() => SetFigureLayer(white.Node, LAYER_EVENT))
            .Append(white.FadeTo(0, WhiteOutSeconds).Linear())
            .Call(() =>
            {
                panel.Destroy();
                character_select = null;
                selector = null;
                // main is not cleared with the rest, because DoOpening has already put the
                // opening's farmer in it.
                main_2 = null;
            });
    }
}
