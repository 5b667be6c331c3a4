namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>One thing that a farm needs before a character appears. What <c>type</c> stands for depends on the category.</summary>
    public sealed record Condition(Condition.eCATEGORY category, int type)
    {
        public enum eCATEGORY
        {
            FARMANIMAL,
            WILDANIMAL,
            FISH,
            CUSTOMER,
            FACILITY,
            LEVEL,
            CASHER,
            FACILITYITEM,
            SEASON_EVENT,
            HOTEL,
            FARM_TYPE,
        }

        internal static Condition Animal(FarmAnimal.eType kind) => new(eCATEGORY.FARMANIMAL, (int)kind);

        /// <summary>An active facility of any grade of this first grade's family.</summary>
        internal static Condition Built(Facility.eType firstGrade) => new(eCATEGORY.FACILITY, (int)firstGrade);

        internal static Condition Level(int level) => new(eCATEGORY.LEVEL, level);

        /// <summary>The character is bought from the cashier.</summary>
        internal static Condition Bought() => new(eCATEGORY.CASHER, -1);

        internal static Condition Tree(Facility.eItem tree) => new(eCATEGORY.FACILITYITEM, (int)tree);

        internal static Condition Season(Common.eSEASON_EVENT season) => new(eCATEGORY.SEASON_EVENT, (int)season);

        internal static Condition Hotel(Common.Conditions.eHotelStartRate stars) => new(eCATEGORY.HOTEL, (int)stars);

        internal static Condition Farm(eFarmType farm) => new(eCATEGORY.FARM_TYPE, (int)farm);

        /// <summary>A table with one row for each kind. A short row ends in empty cells.</summary>
        internal static Condition?[,] Table<TKind>(int columns, params (TKind Kind, Condition?[] Cells)[] rows)
            where TKind : struct, Enum
        {
            var table = new Condition?[rows.Length, columns];
            foreach (var (kind, cells) in rows)
            {
                for (int column = 0; column < cells.Length; column++)
                    table[(int)(object)kind, column] = cells[column];
            }

            return table;
        }
    }
}
