using Kind = Hollowfen.Game.FarmAnimal.eType;
using Species = Hollowfen.Game.FarmAnimal.ePrefix;
using State = Hollowfen.Game.FarmAnimal.eState;

namespace Hollowfen.Content;

/// <summary>Controllers with one picture to a state, for the kinds that have no routine of their own.</summary>
internal static class PlainAnimalClips
{
    private const string Body = "sprite";

    /// <summary>Where a species spends its day, which decides how it moves.</summary>
    private enum Habitat
    {
        Land,
        Water,
        Tree,
    }

    public static void RegisterRest(Library library)
    {
        foreach (Kind kind in Enumerable.Range(0, (int)Kind.MAX).Cast<Kind>())
        {
            if (!library.ControllerPaths.Contains(FarmAnimal.ControllerPath(kind)))
                library.Controller(FarmAnimal.ControllerPath(kind), () => [.. new Figure(kind).States()]);
        }
    }

    /// <summary>The clips of one kind. Its pictures are "farmanimal/kind/state_frame".</summary>
    private sealed class Figure(Kind kind)
    {
        private readonly Species species = FarmAnimal.TypeToPrefix(kind);

        /// <summary>By species: its habitat, the width of its shadow, and the seconds of a breath and of its harvest.</summary>
        private (Habitat Habitat, float Shadow, float Breath, float Harvest) Manner => species switch
        {
            Species.CHICKEN or Species.TURKEY => (Habitat.Land, 0.65f, 1.1f, 0.8f),
            Species.SHEEP or Species.PIG or Species.ALPACA or Species.GOAT => (Habitat.Land, 0.9f, 1.8f, 0.9f),
            Species.COW or Species.HORSE => (Habitat.Land, 1, 2.2f, 0.9f),
            Species.SEA_LION or Species.WALRUS => (Habitat.Land, 1, 1.6f, 1.4f),
            Species.DOLPHIN or Species.KILLER_WHALE => (Habitat.Water, 0, 1.8f, 1.4f),
            Species.BLUE_WHALE or Species.SPERM_WHALE => (Habitat.Water, 0, 3, 1.2f),
            Species.HONEY or Species.FRUIT => (Habitat.Tree, 0, 2.4f, 0.7f),
            _ => (Habitat.Water, 0, 2.2f, 1),
        };

        public IEnumerable<Clip> States()
        {
            // Panels show this pose on figures of their own, so it moves nothing but the picture.
            yield return Clip.Loop(Name(State._ALBUM_1), 1, Frames(Body, Pose(State._ALBUM_1)));
            yield return Idle(State._STAY_1, pace: 1);
            yield return Idle(State._STAY_2, pace: 1.4f);

            // From full to hungry. Backwards, it is how most kinds turn full.
            yield return Clip.Once(Name(State._GET_1), Manner.Harvest, Shadow(),
                Frames(Body, (0, Pose(State._STAY_1)), (0.15f, Pose(State._GET_1)), (0.85f, Pose(State._STAY_2))),
                ScaleY(Body, Smooth(1, 0.88f, 1.1f, 1.04f, 0.92f, 1)), MoveY(Body, Smooth(0, 0, 0.04f, 0.04f, 0, 0)));

            if (species is Species.DOLPHIN or Species.KILLER_WHALE)
            {
                yield return Clip.Once(Name(State._GET_2), 1, Shadow(), Frames(Body, Pose(State._GET_2)),
                    MoveY(Body, Smooth(0, 0.1f, 0)));
            }
        }

        private Clip Idle(State state, float pace) => Clip.Loop(Name(state), Manner.Breath * pace, Shadow(), Frames(Body, Pose(state)),
            Manner.Habitat switch
            {
                Habitat.Land => ScaleY(Body, Smooth(1, 1.035f, 1)),
                Habitat.Water => MoveY(Body, Smooth(0, 0.01f, 0)),
                _ => Spin(Body, Smooth(-4, 4, -4)),
            });

        private Track Shadow() => Zoom("shadow", Manner.Shadow);

        private string Name(State state) => FarmAnimal.StateName(kind, state, FarmAnimal.eDirection._DOWN);

        private string Pose(State state) => $"farmanimal/{kind}/{state.ToString().TrimStart('_')}_0".ToLowerInvariant();
    }
}
