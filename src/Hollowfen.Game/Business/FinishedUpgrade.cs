namespace Hollowfen.Game;

/// <summary>The tap on the hammer of a finished upgrade, which the store, the hotel and the silo answer alike.</summary>
internal static class FinishedUpgrade
{
    /// <summary>
    /// Beeps while the work still runs. Once it is done, takes the site's bar away, lets <paramref name="grow"/> rebuild the
    /// building a grade up, and drops confetti on the building that <paramref name="grow"/> hands back, <paramref name="raise"/>
    /// above it and at <paramref name="order"/> when one is given. Tells whether the upgrade was opened.
    /// </summary>
    /// <remarks>
    /// The confetti goes under the building that stands once the upgrade is done, never the one before it: the store and the hotel
    /// replace their building as they grow, and paper under the old one would go with it before it was ever drawn.
    /// </remarks>
    public static bool Open(bool done, Progress? site, Func<Node> grow, float raise = 0.5f, int? order = null)
    {
        if (!done)
        {
            Manager.sound.PlaySe(Sound.eSe.BEEP);
            return false;
        }

        Manager.sound.ClickSound();
        site.OrNull()?.Node.Destroy();
        Node building = grow();
        Manager.sound.PlaySe(Sound.eSe.APPEAR);
        Effect confetti = Effect.Run(Resources.Template("Prefab/effect_paper"), building.Position + new Vector2(0, raise), building);
        if (order is { } above)
            confetti.SetOrderInLayer(above);
        return true;
    }
}
