/*
 * Registers the bus and the helicopter as templates whose clips are played by name. The clips
 * address parts by path, such as "body/ramp", so a renamed child must be renamed in the tracks
 * too. The tracks set positions outright and do not add to them, which is why a moving part's
 * resting value appears both in its At and in its clips.
 */
namespace Hollowfen.Content;

/// <summary>The vehicles that bring and fetch animals. Their origin travels 0.4 below the centre of the plot.</summary>
internal sealed class VehicleTemplates : IContentModule
{
    /// <summary>
    /// Degrees of the lowered ramp. Opening ends here and closing starts here, so the two clips
    /// join without a jump.
    /// </summary>
    private const float RampDown = -112;
    /// <summary>
    /// Height of the tank relative to the helicopter's body. Both tank clips run between this and
    /// TankLowered.
    /// </summary>
    private const float TankStowed = -0.1f;
    private const float TankLowered = -0.17f;

    public void Register(Library library)
    {
        library.Template("Prefab/bus", Bus);
        library.Template("Prefab/helicopter", Helicopter);
    }

    /// <summary>
    /// Closing lasts 2 seconds: the ramp is up after 0.4, and the wheels start only at 0.5. They
    /// then turn 1350 degrees in 1.5 seconds, the same 900 a second as in "bus_idle" but the other
    /// way.
    /// </summary>
    private static Trait[] Bus() =>
    [
        Speaker("sound/bus_engine", loop: true),
        Child("shadow", Picture("vehicle/shadow")),
        Child("body", Picture("vehicle/bus", 2), Child("ramp", At(0.245f, 0.06f), Picture("vehicle/bus_ramp", 1))),
        Child("wheel_1", At(-0.14f, 0.04f), Picture("vehicle/bus_wheel", 3)),
        Child("wheel_2", At(0.14f, 0.04f), Picture("vehicle/bus_wheel", 3)),
        Animated(
            Clip.Loop("bus_idle", 0.4f, [MoveY("body", Smooth(0, 0.008f, 0, 0.005f, 0)), .. Wheels(Linear(0, -360))]),
            Clip.Once("bus_open", 0.4f, Spin("body/ramp", Smooth(0, RampDown, RampDown + 10, RampDown))),
            Clip.Once("bus_close", 2, [Spin("body/ramp", Smooth((0, RampDown), (0.2f, 0))), .. Wheels(Linear((0.25f, 0), (1, 1350)))])),
    ];

    private static Track[] Wheels(Curve degrees) => [Spin("wheel_1", degrees), Spin("wheel_2", degrees)];

    /// <summary>
    /// "fly" runs by itself on the body and sets its height and the rotors, while the clips on the
    /// root set the body's tilt and the tank. They touch different properties, so both can play at
    /// once. The rotor seems to turn because its width shrinks and grows, eight times in each loop.
    /// </summary>
    private static Trait[] Helicopter() =>
    [
        Speaker("sound/helicopter_engine", loop: true),
        Child("shadow", At(0, 0.28f), Scale(0.7f), Picture("vehicle/shadow")),
        Child("body", At(0, 0.7f), Picture("vehicle/helicopter", 2),
            Child("tank", At(0, TankStowed), Picture("vehicle/tank", 1)),
            Child("rotor", At(0, 0.135f), Picture("vehicle/rotor", 3)),
            Child("tail_rotor", At(-0.28f, 0.07f), Picture("vehicle/tail_rotor", 3)),
            Clips(Clip.Loop("fly", 1.2f,
                MoveY("", Smooth(0.7f, 0.715f, 0.7f)),
                ScaleX("rotor", Smooth(1, 0.25f, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1)),
                Spin("tail_rotor", Linear(0, 2160)))),
            Autoplay()),
        Animated(
            Clip.Loop("helicopter_idle", 1, Spin("body", -5), Spin("body/tank", Smooth(-2, 6, -2))),
            Clip.Once("helicopter_tank", 0.5f, Spin("body", Smooth(-5, 2, 0)), MoveY("body/tank", Smooth(TankStowed, TankLowered))),
            Clip.Once("helicopter_idle2", 0.6f, Spin("body", Smooth(0, -7)), MoveY("body/tank", Smooth(TankLowered, TankStowed)))),
    ];
}
