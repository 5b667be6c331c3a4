namespace Hollowfen.Assets.Art;

/// <summary>A whole figure as one drawing, with the origin between the feet.</summary>
internal sealed record Person(Outfit Outfit, Hairdo Hair, Complexion Face, Action<View>? Hat = null)
{
    /// <summary>How far the legs swing at the ends of a stride, in degrees.</summary>
    public const float Stride = 27;

    /// <summary>How far a hanging arm stands off the body, in degrees.</summary>
    public const float ArmsAtRest = 27;

    /// <summary>Both legs from the side. At a positive <paramref name="swing"/> the near one is forward.</summary>
    public static void LegsFromSide(Outfit outfit, float swing)
    {
        float hip = -25 + (MathF.Abs(swing) / 18);
        At(swing == 0 ? -3 : swing / 9, hip).Turn(-swing).Draw(() => outfit.Leg(far: true));
        At(swing == 0 ? 2 : -swing / 9, hip).Turn(swing).Draw(() => outfit.Leg());
    }

    /// <summary>The leg on the left of the picture, from the front or the back.</summary>
    public static void LeftLeg(Outfit outfit, float lift = 0, float splay = 0) => At(-9, -25 - lift).Turn(splay).Draw(() => outfit.Leg());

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

        At(-14, -52).Turn(arms).Draw(() => outfit.Arm());
        Mirror().At(-14, -52).Turn(arms).Draw(() => outfit.Arm());
        outfit.Torso(view);
    }

    public void Draw(View view, float step = 0, float? arms = null, Gaze gaze = Gaze.Open)
    {
        Legs(Outfit, view, step);
        Trunk(Outfit, view, arms ?? (view == View.Side ? -step * 35 : ArmsAtRest));
        Head(view, gaze);
    }

    public void Head(View view, Gaze gaze = Gaze.Open)
    {
        Face.Draw(view, glad: gaze is Gaze.Open or Gaze.Happy);
        Complexion.PlainEyes(view, gaze);
        Hair.Draw(view);
        if (Hat is not null)
            Hats.Wear(Hat, view);
    }
}
