/*
 * Checks the die by itself and thrown through the physics: how a direction becomes a face, what a
 * throw reports, and whether many throws are fair. Dice keeps its current throw in static members,
 * so Dispose destroys it before the farm goes and no test inherits a die.
 */
namespace Hollowfen.Tests;

public sealed class DieTests : IDisposable
{
    private readonly Farm farm = new();

    public void Dispose()
    {
        Dice.Destroy();
        farm.Dispose();
    }

    /// <summary>
    /// The vector is world up as the die sees it. A tilt of about 20 degrees (0.94, 0.34) still
    /// reads 5, while about 30 degrees (0.87, 0.5) reads 0, which is no face.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 5)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 0.94f, 0.34f, 5)]
    [InlineData(0, 0.87f, 0.5f, 0)]
    [InlineData(0.44f, 0.44f, 0.78f, 0)]
    [InlineData(-1, 0, 0, 3)]
    public void The_face_on_top_is_read_from_where_a_ray_from_above_meets_the_die(float x, float y, float z, int face) =>
        Assert.Equal(face, Die.FaceAt(new Vector3(x, y, z), 0.45f));

    [Fact]
    public void A_throw_reports_the_face_it_settles_on_with_a_sound_at_each_contact()
    {
        var (provisional, final) = (new List<int>(), new List<int>());
        Dice.Throw(provisional.Add, final.Add);
        var die = Dice.rollDice!.die;
        var box = die.Node.Get<RigidBox>();
        farm.Wait(6);

        Assert.Single(final);
        Assert.InRange(final[0], 1, 6);
        // The conjugate undoes the box's rotation, turning world up into the die's own frame,
        // which FaceAt expects.
        Assert.Equal(final[0], Die.FaceAt(Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(box.Rotation)), 0.45f));
        Assert.All(provisional, face => Assert.Equal(final[0], face));
        Assert.Contains(farm.Host.Audio.Played, sound => sound.EndsWith("/dice", StringComparison.Ordinal));
    }

    [Fact]
    public void Six_thousand_throws_are_fair_settle_in_view_and_mostly_end_within_four_seconds()
    {
        Dice.CreateDiceCamera();
        var space = Dice.cameraObject!.Get<PhysicsSpace>();
        var (counts, seconds) = (new int[7], new List<float>());
        for (var i = 0; i < 6000; i++)
        {
            var face = 0;
            Dice.Throw(_ => { }, value => face = value);
            var die = Dice.rollDice!.die;
            var frames = 0;
            // A throw has 15 seconds at 60 frames each; one that never settles leaves face at 0
            // and lands in counts[0].
            while (face == 0 && frames++ < 60 * 15)
            {
                space.Step();
                die.Observe();
            }

            var at = die.Node.Get<RigidBox>().Position;
            Assert.True(MathF.Abs(at.X) < 3.2f && MathF.Abs(at.Z) < 4.2f, $"throw {i} came to rest at {at}");
            counts[face]++;
            seconds.Add(frames / 60f);
            farm.Host.Step();
        }

        Assert.Equal(0, counts[0]);
        var expected = 6000 / 6.0;
        // With 1000 expected per face, counts of 1050 and 950 add 2.5 each; 15.09 is the 1% limit
        // for five degrees of freedom.
        var chiSquare = counts.Skip(1).Sum(count => (count - expected) * (count - expected) / expected);
        Assert.True(chiSquare < 15.09, $"faces {string.Join(", ", counts.Skip(1))} give a chi-square of {chiSquare:F1}");
        seconds.Sort();
        Assert.True(seconds[seconds.Count / 2] < 4, $"the median throw took {seconds[seconds.Count / 2]} s");
    }
}
