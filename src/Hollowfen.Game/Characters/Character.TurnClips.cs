namespace Hollowfen.Game;

// A step names its clip from the motion, the variant and the facing. Walkers take many steps, so each name is made once.
public partial class Character
{
    private static readonly Dictionary<(eMOTIONTYPE, int, eDIRECTION), PartsController.eAnimType> RigClips = [];

    /// <summary>The rig's clip, such as <c>_WALK_2_SIDE</c>.</summary>
    protected static PartsController.eAnimType RigTurnClip(eMOTIONTYPE motion, int variant, eDIRECTION facing)
    {
        if (!RigClips.TryGetValue((motion, variant, facing), out var clip))
        {
            clip = Enum.Parse<PartsController.eAnimType>($"{motion}{variant}{submotion[(int)facing].ToUpperInvariant()}");
            RigClips[(motion, variant, facing)] = clip;
        }

        return clip;
    }
}
