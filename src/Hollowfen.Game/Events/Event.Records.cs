namespace Hollowfen.Game;

public sealed partial class Event
{
    /// <summary>A copy of the farmer that the scenes move by hand, and its tap target.</summary>
    public sealed class Main
    {
        public PartsController controller { get; set; } = null!;

        public TouchEvent touch { get; set; } = null!;

        public Node Node => controller.Node;
    }

    /// <summary>The grandfather's balloon that tells how the two meadows were fenced off.</summary>
    public sealed class Balloon
    {
        public ClipPlayer anim { get; set; } = null!;

        public Animator contents { get; set; } = null!;

        public Animator granpa { get; set; } = null!;

        /// <summary>Flipped to turn the small grandfather towards one meadow or the other.</summary>
        public SpriteRenderer granpa_sr { get; set; } = null!;

        public Animator[] enemy { get; } = new Animator[2];

        public ClipPlayer[] keep_out { get; } = new ClipPlayer[2];
    }

    /// <summary>The ending's balloon: the top level, the trophy, and the worker from whose screen new animals come.</summary>
    public sealed class BalloonEd
    {
        public ClipPlayer anim { get; set; } = null!;

        public Animator dev { get; set; } = null!;

        public SpriteRenderer lv99 { get; set; } = null!;

        public SpriteRenderer achievement { get; set; } = null!;

        public SpriteRenderer[] add_animal { get; } = new SpriteRenderer[2];
    }

    /// <summary>The balloon in which the grandfather tells of the resort.</summary>
    public sealed class BalloonResort
    {
        public ClipPlayer anim { get; set; } = null!;

        public Animator contents { get; set; } = null!;

        public Animator granpa { get; set; } = null!;

        public Animator bg { get; set; } = null!;
    }
}
