namespace Hollowfen.Content;

/// <summary>The board's throwing box and its die.</summary>
internal sealed class DiceTemplates : IContentModule
{
    /// <summary>World units to an edge of the die.</summary>
    public const float DieSize = 0.26f;

    /// <summary>Half the floor that the walls fence in, in edges of the die: as wide as the board and a little taller.</summary>
    public static readonly Vector2 Floor = new(3.2f, 4.2f);

    public const int Order = Orders.Prompts + 400;

    public void Register(Library library)
    {
        library.Template(Dice.CameraTemplate, () =>
        [
            At(0, 0.05f, -30),
            With<PhysicsSpace>(space =>
            {
                (space.Scale, space.Tilt, space.Gravity) = (DieSize, 30, new Vector3(0, -40, 0));
                space.AddWall(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
                foreach (var side in (float[])[-1, 1])
                {
                    space.AddWall(new Vector3(side * (Floor.X + 0.5f), 4, 0), new Vector3(1, 10, 40));
                    space.AddWall(new Vector3(0, 4, side * (Floor.Y + 0.5f)), new Vector3(40, 10, 1));
                }
            }),
            Child("throw_point", At(0, 0.12f)),
        ]);

        library.Template(Dice.DieTemplate, () =>
        [
            With<RigidBox>(box => (box.Size, box.Mass) = (1, 100)),
            With<CubeRenderer>(cube =>
            {
                for (var face = 1; face <= 6; face++)
                    cube.Faces[face - 1] = Resources.Sprite($"dice/face_{face}");
                cube.Shadow = Resources.Sprite("dice/shadow");
                cube.Order = Order;
            }),
            With<Die>(),
        ]);
    }
}
