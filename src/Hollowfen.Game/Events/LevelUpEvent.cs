using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

/// <summary>The level-up show: the farmer runs in from the right, hops under the new level, and runs out to the left.</summary>
public sealed class LevelUpEvent : Component
{
    private const float OffScreenMargin = 0.5f;
    private const float RunSeconds = 0.8f;
    private const float RunSpeed = 3;
    private const float PauseSeconds = 0.2f;

    /// <summary>Plays the show once, then destroys its node.</summary>
    public void Run(int level, Data.eMainType type)
    {
        var effect = Resources.Create("Prefab/effect_levelup");
        effect.Get<Label>("text").Text = $"{level}";

        var rig = Node.Get<PartsController>();
        rig.Init(MainCharacter.style[(int)type + (2 * (int)Data.farm_type)]);
        rig.Play(eAnimType._WALK_1_SIDE, RunSpeed);

        var middle = Node.Position with { X = 0 };
        var wing = new Vector2(Scene.Find("Main Camera").Get<Camera>().View.Max.X + OffScreenMargin, 0);
        Node.Place(middle + wing, 0);
        Manager.sound.PlaySe(Sound.eSe.LEVELUP_BIG);

        Tween.Sequence(Node)
            .Append(Node.MoveTo(middle, RunSeconds))
            .Call(() => rig.Play(eAnimType._STAY_1_DOWN))
            .Wait(PauseSeconds)
            .Append(Node.JumpTo(middle, height: 0.05f, jumps: 6, seconds: 2).Linear())
            .Wait(PauseSeconds)
            .Call(() => rig.Play(eAnimType._WALK_1_SIDE, RunSpeed))
            .Append(Node.MoveTo(middle - wing, RunSeconds))
            .Call(effect.Destroy)
            .Call(Node.Destroy);
    }
}
