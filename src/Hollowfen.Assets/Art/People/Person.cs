namespace Hollowfen.Assets.Art;

/// <summary>A whole figure as one drawing, with the origin between the feet.</summary>
internal sealed record Person(Outfit Outfit, Hairdo Hair, Complexion Face, Action<View>? Hat = null)
{
    /// <summary>How far the legs swing at the ends of a stride, in degrees.</summary>
    public const float Stride = 27;

    /// <summary>How far a hanging arm stands off the body, in degrees.</summary>
    public const float ArmsAtRest = 27;

    /// <summary>How high the neck is, about which a build's head grows or shrinks.</summary>
    public const float Neck = 56;

    /// <summary>Both legs from the side. At a positive <paramref name="swing"/> the near one is forward.</summary>
    public static void LegsFromSide(Outfit outfit, float swing)
    {
        float hip = -outfit.Hip + (MathF.Abs(swing) / 18);
        At(swing == 0 ? -3 : swing / 9, hip).Turn(-swing).Draw(() => outfit.Leg(far: true));
        At(swing == 0 ? 2 : -swing / 9, hip).Turn(swing).Draw(() => outfit.Leg());
    }

    /// <summary>The leg on the left of the picture, from the front or the back.</summary>
    public static void LeftLeg(Outfit outfit, float lift = 0, float splay = 0) =>
        At(-outfit.HipSpread, -outfit.Hip - lift).Turn(splay).Draw(() => outfit.Leg());

    /// <summary>Legs alone. <paramref name="step"/> runs from -1 to 1 through a stride.</summary>
    public static void Legs(Outfit outfit, View view, float step = 0)
    {
        if (view == View.Side)
        {
            LegsFromSide(outfit, step * Stride);
            return;
        }

        LeftLeg(outfit, MathF.Max(step, 0) * 5);
        Mirror().Draw(() => LeftLeg(outfit, MathF.Max(-step, 0) * 5));
    }

    /// <summary>Torso and arms. The arms turn outwards, or from the side forwards, by <paramref name="arms"/> degrees.</summary>
    public static void Trunk(Outfit outfit, View view, float arms)
    {
        if (view == View.Side)
        {
            outfit.Torso(view);
            At(0, -51).Turn(arms).Draw(() => outfit.Arm());
            return;
        }

        At(-outfit.ShoulderSpread, -52).Turn(arms).Draw(() => outfit.Arm());
        Mirror().At(-outfit.ShoulderSpread, -52).Turn(arms).Draw(() => outfit.Arm());
        outfit.Torso(view);
    }

    /// <summary>The whole figure, at the size of its build.</summary>
    public void Draw(View view, float step = 0, float? arms = null, Gaze gaze = Gaze.Open)
    {
        using Group grown = Scale(Outfit.Build.size);
        Legs(Outfit, view, step);
        Trunk(Outfit, view, arms ?? (view == View.Side ? -step * 35 : ArmsAtRest));
        Head(view, gaze);
    }

    /// <summary>The head, grown or shrunk about the neck as the build has it.</summary>
    public void Head(View view, Gaze gaze = Gaze.Open)
    {
        using Group neck = At(0, -Neck).Scale(Outfit.Build.head).At(0, Neck);
        Face.Draw(view, glad: gaze is Gaze.Open or Gaze.Happy);
        Complexion.PlainEyes(view, gaze);
        Hair.Draw(view);
        if (Hat is not null)
            Hats.Wear(Hat, view);
    }
}
