/*
 * Gathers the panel's nodes once, when it is built, so that the silo's other code can reach clips,
 * labels and tiles without searching again. The constructor makes one Area per level, each with
 * its own meadow from a shared template. Array positions match the area and tile ids of the saved
 * data, so pictures, flights and records share the same indexes. Dismiss ends the flights and
 * closes the panel.
 */
namespace Hollowfen.Game;

public sealed partial class Sailo
{
    /// <summary>The parts of the open panel, and the names of the silo's clips.</summary>
    public sealed class SailoOpen
    {
        public const string SAILO_EMERGENCY = "sailo_emergency";
        public const string SAILO_SPOUT_OUT = "sailo_spout_out";
        public const string SAILO_OPEN_ANIM = "sailo_open";
        public const string PROGRESS_ANIM = "sailo_progress";
        public const string PROGRESS_FULL_ANIM = "sailo_progress_full";
        public const string AREA_APPEAR_ANIM = "sailo_area_appear";
        public const string AREA_LOCK_ANIM = "sailo_area_lock";
        public const string GRASS_ANIM = "sailo_grass_grow";
        public const string GRASS_FISH_ANIM = "sailo_grass";
        public const string GRASS_GET_ANIM = "sailo_grass_get";
        public const string ANIMALS_STAY = "silo_animals_stay";
        public const string ANIMALS_EAT = "silo_animals_eat";
        public const string ANIMALS_SHOCK = "silo_animals_shock";
        public const string ANIMALS_FULL_STAY = "silo_animals_full_stay";
        public const string ANIMALS_FULL_EAT = "silo_animals_full_eat";

        internal SailoOpen(Node panel, Template meadow)
        {
            anim = panel.Get<ClipPlayer>();
            progress = panel.Get<ClipPlayer>("knob/progress");
            stock_text = panel.Get<Label>("knob/stock_text");
            animals = panel.Get<Animator>("knob/animals");
            animals_events = animals.Node.Get<AnimEvent>();
            grass_target = panel.Child("knob/icon");
            // Node names count from 1 and the array from 0, so area_1 becomes areas[0].
            areas = [.. Enumerable.Range(1, Data.SailoData.LEVEL_MAX).Select(number => new Area(panel.Child($"area_{number}"), meadow))];
            // Read before any tile has flown, since a flight changes LocalPosition and
            // GrassTweenCallback puts tiles back to these values. The first area can speak for the
            // others because the same template made them.
            default_grass_pos = Array.ConvertAll(areas[0].grass_anim, tile => tile.Node.LocalPosition);
        }

        public ClipPlayer anim { get; }

        public ClipPlayer progress { get; }

        public Label stock_text { get; }

        public Animator animals { get; }

        public AnimEvent animals_events { get; }

        /// <summary>Where cut grass flies.</summary>
        public Node grass_target { get; }

        public Area[] areas { get; }

        /// <summary>Where the tiles rest; the same in every area.</summary>
        public Vector2[] default_grass_pos { get; }

        /// <summary>Slides the panel away, after which it destroys itself.</summary>
        internal void Dismiss()
        {
            // A flight left running would go on moving tiles and call back into a panel that is
            // being destroyed.
            foreach (Sequence? flight in areas.SelectMany(area => area.sequence))
                flight?.Kill();
            anim.Node.Get<AnimEvent>().auto_destroy = true;
            // Speed -1 runs the opening clip backwards. Dismissed at 0.4 of the opening, the panel
            // returns from 0.4 without a jump; once the opening has finished, it starts from the
            // end, 1.
            anim.Play(SAILO_OPEN_ANIM, -1, anim.IsPlaying ? anim[SAILO_OPEN_ANIM].NormalizedTime : 1);
        }

        public sealed class Area
        {
            internal Area(Node root, Template template)
            {
                this.root = root;
                Node meadow = template.Create(root);
                meadow.Name = "silo_grass_area";
                area_anim = meadow.Get<ClipPlayer>();
                // The node grass_1 lands at index 0, the id under which its record and its flight
                // are found.
                grass_anim = [.. Enumerable.Range(1, Data.SailoData.GRASS_MAX).Select(number => meadow.Get<ClipPlayer>($"grass_{number}"))];
            }

            public Node root { get; }

            public ClipPlayer area_anim { get; }

            public ClipPlayer[] grass_anim { get; }

            /// <summary>By tile: its flight to the silo.</summary>
            public Sequence?[] sequence { get; } = new Sequence?[Data.SailoData.GRASS_MAX];
        }
    }
}
