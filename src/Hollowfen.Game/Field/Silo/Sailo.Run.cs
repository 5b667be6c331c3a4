/*
 * Acts out one feeding run as a chain of tweens on the figure. BoyGotoSilo walks it in and hands
 * over to BoySpoutOut, which draws grass through DoSpoutOut and then plays one of three endings:
 * CarryOut, CarryBack or ReturnEmptyHanded. spout_outing is true from the walk in until the
 * ending's last step. The figure hangs under sailo_anim, so PlaceSiloBoy has to run after that
 * field changes. The animals act only while a panel is open; without one the run goes on and their
 * steps do nothing.
 */
namespace Hollowfen.Game;

// The little figure that acts a feeding run out, beside whichever icon shows the silo.
public sealed partial class Sailo
{
    private static readonly string[] tANIM_PREFIX = ["silo_boy", "silo_girl"];

    private SiloBoy silo_boy = null!;

    /// <summary>Swaps the figure for that of the farmer now chosen.</summary>
    public void ChangeSiloBoy()
    {
        silo_boy.Node.Destroy();
        silo_boy = CreateSiloBoy();
        PlaceSiloBoy(open is null ? 0 : FigureOrderInPanel);
    }

    /// <summary>
    /// Names both the prefab and its clips, such as silo_girl and silo_girl_walk_1 for a main_type
    /// of 1. It is read afresh at each call, so a change of main_type needs ChangeSiloBoy to keep
    /// figure and clips matched.
    /// </summary>
    private string Prefix() => tANIM_PREFIX[(int)manager.data.main_type];

    private SiloBoy CreateSiloBoy() => new(Resources.Create($"{Folder}/{Prefix()}", sailo_anim.Node));

    private void PlaceSiloBoy(int oil)
    {
        silo_boy.Node.SetParent(sailo_anim.Node, keepWorld: false);
        silo_boy.SetOrderInLayer(oil);
    }

    private void BoyGotoSilo()
    {
        if (!IsHungry())
            AnimalsAnimation(SailoOpen.ANIMALS_FULL_STAY);
        // The last run may have left the figure elsewhere: CarryBack ends at 0 and
        // ReturnEmptyHanded at -0.2.
        silo_boy.Node.LocalPosition = new Vector2(SiloBoy.X, SiloBoy.Y);
        silo_boy.SetVisibility(true);
        Act("_walk_1", SiloBoy.Right);
        Tween.Sequence(silo_boy.Node).Append(WalkTo(0, 3.5f)).Call(BoySpoutOut);
        silo_boy.spout_outing = true;
    }

    private void BoySpoutOut()
    {
        give_grass_list.Clear();
        // Read before the passes, which may use up the stock and would then make a run that had
        // grass look empty-handed.
        bool hadGrass = sailo_data.grass_stock > 0;
        int served = 0;
        // At least one pass runs even on empty stock, since its result helps to pick the ending.
        // With a count of 3 and enough grass, the passes leave 2, 1 and 0, so only the last is not
        // immediate.
        do
        {
            silo_boy.count--;
            served += DoSpoutOut(immediate: silo_boy.count > 0);
        }
        while (sailo_data.grass_stock > 0 && silo_boy.count > 0);

        Sequence ending = !hadGrass ? ReturnEmptyHanded(served > 0) : served > 0 ? CarryOut() : CarryBack();
        ending.Call(() =>
        {
            silo_boy.SetVisibility(false);
            silo_boy.spout_outing = false;
        });
    }

    private Sequence CarryOut() => Tween.Sequence(silo_boy.Node)
        .Call(() => Act("_walk_2", SiloBoy.Left))
        .Append(WalkTo(SiloBoy.X, 1.2f))
        .Call(GiveGrassAll)
        .Call(SetMiniAnimationCB)
        .Call(() => AnimalsAnimation(SailoOpen.ANIMALS_EAT));

    /// <summary>Nobody is hungry, so the grass goes back into the silo.</summary>
    private Sequence CarryBack() => Tween.Sequence(silo_boy.Node)
        .Call(() => Act("_walk_2", SiloBoy.Left))
        .Append(WalkTo(-0.28f, 2))
        .Call(() => AnimalsAnimation(SailoOpen.ANIMALS_FULL_EAT))
        .Append(WalkTo(-0.3f, 0.5f))
        .Call(() => silo_boy.Face(SiloBoy.Right))
        .Append(WalkTo(0, 3));

    private Sequence ReturnEmptyHanded(bool anyHungry) => Tween.Sequence(silo_boy.Node)
        .Call(anyHungry ? null : () => AnimalsAnimation(SailoOpen.ANIMALS_FULL_STAY))
        .Call(() => Act("_walk_1", SiloBoy.Left))
        .Append(WalkTo(-0.2f, 1))
        .Call(() => Act("_empty", SiloBoy.Right))
        .Call(anyHungry ? Disappoint : null)
        .Wait(1);

    private void Disappoint()
    {
        AnimalsAnimation(SailoOpen.ANIMALS_SHOCK);
        GiveGrassAll();
    }

    private ValueTween WalkTo(float x, float seconds) => silo_boy.Node.MoveLocalX(x, seconds);

    private void Act(string state, float facing)
    {
        silo_boy.Face(facing);
        Utils.Play(silo_boy.animator, Prefix() + state, 1);
    }

    private void AnimalsAnimation(string name)
    {
        if (open is not null)
            Utils.Play(open.animals, name, 1);
    }

    /// <summary>
    /// Set before CarryOut starts the eating clip, so that the clip's end is caught.
    /// SetFullAnimation then clears the callback, so it answers once.
    /// </summary>
    private void SetMiniAnimationCB() => open?.animals_events.SetFinishCallback(SetFullAnimation);

    private void SetFullAnimation()
    {
        if (!IsHungry())
            AnimalsAnimation(SailoOpen.ANIMALS_FULL_STAY);
        open?.animals_events.SetFinishCallback(null);
    }

    private sealed class SiloBoy
    {
        public const float X = -0.6f;
        public const float Y = 0.08f;
        public const float Left = -1;
        public const float Right = 1;

        private readonly SpriteRenderer sr;
        private readonly SpriteRenderer grass;
        /// <summary>
        /// The prefab's own order, read before SetOrderInLayer first changes it. New orders are
        /// counted from it, so moves between map and panel do not add up: with 5 here, the panel
        /// gives 35 and the map 5 again, with the grass one lower.
        /// </summary>
        private readonly int default_oil;

        public SiloBoy(Node node)
        {
            animator = node.Get<Animator>();
            sr = node.Get<SpriteRenderer>();
            grass = node.Get<SpriteRenderer>("grass");
            default_oil = sr.Order;
            node.LocalPosition = new Vector2(X, Y);
            SetVisibility(false);
        }

        public Animator animator { get; }

        public Node Node => animator.Node;

        /// <summary>The passes left in this run.</summary>
        public int count { get; set; }

        public bool spout_outing { get; set; }

        public void Face(float side) => Node.LocalScale = new Vector2(side, 1);

        public void SetVisibility(bool visible) => (sr.Enabled, grass.Node.Active) = (visible, visible);

        public void SetOrderInLayer(int oil) => (sr.Order, grass.Order) = (oil + default_oil, oil + default_oil - 1);
    }
}
