namespace Hollowfen.Game;

// Where the law asks for it, the player is told what the adverts take before any is requested: here, nothing at all.
public static partial class AdKit
{
    /// <summary>The consent form, and whether the player has seen it.</summary>
    public static class Consent
    {
        /// <summary>The countries of the European Economic Area, by their two-letter codes.</summary>
        public static readonly IReadOnlySet<string> EEA = new HashSet<string>(StringComparer.Ordinal)
        {
            "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LI", "LT", "LU",
            "MT", "NL", "NO", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "IS",
        };

        private const string SEEN_KEY = "ad_consent_seen";

        /// <summary>Whether the player lives where the consent form must be shown, by the region of their culture.</summary>
        public static bool InConsentRegion => EEA.Contains(App.System.Region);

        /// <summary>Whether adverts may be asked for: outside the region always, inside it once the form has been seen.</summary>
        public static bool CanRequestAds => !InConsentRegion || Prefs.GetInt(SEEN_KEY) == 1;

        /// <summary>Asks whether the form is needed. The answer fails while the network is out of reach.</summary>
        public static void Update(Action<string?> done) => Later(() => done(Ads.IsReachable ? null : "The network is out of reach."));

        /// <summary>Shows the form when it is needed and not seen yet; <paramref name="done"/> runs when it has gone.</summary>
        public static void LoadAndShowIfRequired(Action<string?> done)
        {
            if (CanRequestAds)
                Later(() => done(null));
            else
                Show(() => done(null));
        }

        /// <summary>Shows the form again, whether or not it was seen.</summary>
        public static void Show(Action dismissed) => ConsentForm.Open(() =>
        {
            Prefs.SetInt(SEEN_KEY, 1);
            dismissed();
        });
    }
}
