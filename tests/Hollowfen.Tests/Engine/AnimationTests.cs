/*
 * Checks how clip players, animators and particle systems keep time on an otherwise empty stage.
 * The clip tests share a one-second slide that moves a child and reports its cues to Trace, so
 * both the position and the order of the cues show where the playback has been.
 */
using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

public sealed class AnimationTests : EmptyStage
{
    /// <summary>
    /// The child moves from 0 to 1 in a straight line, so its LocalX equals the clip's time as a
    /// share of its length.
    /// </summary>
    private Track[] Slide =>
    [
        Tracks.MoveX("part", Curve.Linear(0, 1)),
        Tracks.Cue(0, _ => Trace.Add("start")), Tracks.Cue(0.5f, _ => Trace.Add("half")), Tracks.Cue(1, _ => Trace.Add("end")),
    ];

    [Fact]
    public void AClipPlayerIsNotRewoundByPlayingAndStopsAtTheEnd()
    {
        var node = Make(Child("part"), Clips(Clip.Once("slide", 1, Slide)), Autoplay());
        var player = node.Get<ClipPlayer>();
        Host.Wait(0.5);
        // Halfway through, a second Play must change nothing: a rewind would leave the part at 0.5
        // after the next half second and add a second "start".
        player.Play();
        Host.Wait(0.5);

        Assert.Equal((false, 1), (player.IsPlaying, node.Child("part").LocalX));
        Assert.Equal(["start", "half", "end"], Trace);
    }

    [Fact]
    public void AClipHoldsAtSpeedZeroAndRunsBackwards()
    {
        var node = Make(Child("part"), Clips(Clip.Once("slide", 1, Slide)));
        var player = node.Get<ClipPlayer>();
        // The arguments are the clip, the speed and the starting point. Held at 0.25 the clip
        // passes no cue, so Trace later holds only those of the backward run.
        player.Play("slide", 0, 0.25f);
        Host.Wait(2);
        Assert.Equal((true, 0.25f), (player.IsPlaying, node.Child("part").LocalX));

        player.Play("slide", -1, 1);
        Host.Wait(1);
        Assert.False(player.IsPlaying);
        Assert.Equal(["end", "half", "start"], Trace);
    }

    [Fact]
    public void AnAnimatorsTimeGrowsPastOneAndLeavingAStatePutsItsNodesBack()
    {
        var node = Make(Child("part", At(7, 0)), Animated(Clip.Loop("slide", 1, Slide), Clip.Once("rest", 1)), Autoplay());
        var animator = node.Get<Animator>();
        Host.Wait(1.75);
        Assert.Equal(1.75f, animator.NormalizedTime, 1e-3f);
        Assert.Equal(["start", "half", "end", "start", "half"], Trace);

        animator.Play("rest");
        // The slide had the part at 0.75; leaving the state returns it to the 7 it was made with.
        Assert.Equal(7, node.Child("part").LocalX);
    }

    [Fact]
    public void ParticlesAreCappedCanBeEndedEarlyAndTheSystemsTimeStopsAtItsDuration()
    {
        var system = Make(Particles(new Emitter("box") { Burst = 10, Lifetime = 1 })).Get<ParticleSystem>();
        system.MaxParticles = 3;
        system.Play();
        // The burst asks for 10 particles but the cap lets 3 live. Ending one by hand leaves 2
        // after the next frame.
        Host.Step();
        system.Particles[0].RemainingLifetime = 0;
        Host.Step();
        Assert.Equal(2, system.Particles.Length);

        Host.Wait(1.1);
        Assert.Equal((false, system.Duration), (system.IsPlaying, system.Time));
    }
}
