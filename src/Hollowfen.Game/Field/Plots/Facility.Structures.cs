namespace Hollowfen.Game;

public sealed partial class Facility
{
    /// <summary>How the name of a structure's template ends, such as "_grass", "_fix" or "_graze_1".</summary>
    public static string MakeFacilityName(eState state, eType type) =>
        ShowsGrass(state) ? "_grass" : "_" + (state == eState.ACTIVE ? type.ToString() : state.ToString()).ToLowerInvariant();

    private static bool ShowsGrass(eState state) => state is eState.GRASS or eState.EMPTY or eState.CONSTRUCT;

    /// <summary>What stands on the plot in its present state. Each change of state replaces it.</summary>
    private sealed class Structures
    {
        private const int FISH_MAX = 2;

        private readonly Facility f;
        private readonly Node obj;
        private SpriteRenderer[] fish_ren = [];
        private Animator? fish;
        private Vector2 fish_pos;
        private Sequence? fish_sequence;

        public Structures(Facility plot)
        {
            f = plot;
            string path = $"Prefab/{ChangeGrassFarmType(Data.farm_type, f.state)}facility{MakeFacilityName(f.state, f.type)}";
            obj = Resources.Create(path, f.Node);
            obj.LocalPosition = ShowsGrass(f.state) ? Vector2.Zero : tFACILITY_POS(f.type);
            anim = obj.TryGet<ClipPlayer>();
            if (f.IsOpenForFishing)
                TakeFish();
            ControlSortingOrder(obj, eSortMode.FIELD, f.GetBaseOrder());
            if (ShowsGrass(f.state))
                CreateGrass(empty: f.state == eState.CONSTRUCT);
        }

        public ClipPlayer? anim { get; }

        /// <summary>The six patches of an overgrown plot or a building site; otherwise none.</summary>
        public Grass[] grass { get; private set; } = [];

        public void Destroy() => obj.Destroy();

        /// <summary>Lets a fishing spot's fish come up, or dart away.</summary>
        public void Fish(bool set)
        {
            if (fish is null)
                return;
            fish_sequence?.Kill();
            fish_sequence = Tween.Sequence(obj);
            if (set)
                fish.Node.LocalPosition = fish_pos;
            else
                fish_sequence.Append(fish.Node.MoveLocalX(fish_pos.X - 0.2f, 0.3f));
            foreach (SpriteRenderer picture in fish_ren)
                fish_sequence.Append(set ? picture.FadeTo(1, 0.3f) : picture.FadeTo(0, 0.2f));
        }

        /// <summary>Each farm has grass of its own, in its own folder of templates.</summary>
        private static string ChangeGrassFarmType(Data.eFarmType ftype, eState state) =>
            !ShowsGrass(state) ? "" : ftype == Data.eFarmType.RESORT ? "farm_1/" : "farm_0/";

        private void CreateGrass(bool empty)
        {
            obj.Child("contents/site").Active = empty;
            grass = new Grass[GRASS_MAX];
            for (int i = 0; i < GRASS_MAX; i++)
            {
                grass[i] = obj.Get<Grass>($"contents/grass{i}");
                grass[i].Open(f, f.main, empty);
            }
        }

        private void TakeFish()
        {
            fish = obj.Get<Animator>("contents/fish");
            fish_pos = fish.Node.LocalPosition;
            fish_ren = new SpriteRenderer[FISH_MAX];
            for (int i = 0; i < FISH_MAX; i++)
            {
                fish_ren[i] = fish.Node.Get<SpriteRenderer>($"sprite_{i + 1}");
                fish_ren[i].Alpha = 0;
            }

            Utils.Play(fish, "river_fish", 1);
        }
    }
}
