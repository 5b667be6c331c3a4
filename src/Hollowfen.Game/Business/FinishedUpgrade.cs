namespace Hollowfen.Game;

/// <summary>The tap on the hammer of a finished upgrade, which the store and the hotel answer alike.</summary>
internal static class FinishedUpgrade
{
    private static readonly Vector2 ConfettiAbove = new(0, 0.5f);

    /// <summary>
    /// Beeps while the work still runs. Once it is done, takes the site's bar away, lets <paramref name="grow"/> rebuild the
    /// building a grade up, and drops confetti on it. Tells whether the upgrade was opened.
    /// </summary>
    public static bool Open(bool done, Progress? site, Action grow, Node building)
    {
        if (!done)
        {
            Manager.sound.PlaySe(Sound.eSe.BEEP);
            return false;
        }

        Manager.sound.ClickSound();
        site.OrNull()?.Node.Destroy();
        grow();
        Manager.sound.PlaySe(Sound.eSe.APPEAR);
        Effect.Run(Resources.Template("Prefab/effect_paper"), building.Position + ConfettiAbove, building);
        return true;
    }
}
