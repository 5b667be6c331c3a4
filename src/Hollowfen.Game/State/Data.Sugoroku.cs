namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The dice board, which both farms share. A square is -1 where there is none.</summary>
    public sealed class SugorokuData
    {
        public const int HISTORY_MAX = 7;
        public const int DICE_MAX = 3;
        private const int MostPips = 6;
        private const int Squares = 22;
        private const int HomeSquare = 11;

        public enum eDir
        {
            NONE = -1,
            UP,
            DOWN,
            RIGHT,
            LEFT,
            MAX,
        }

        /// <summary>The dice that are left to throw.</summary>
        public int dice_remind_count { get; private set; }

        /// <summary>The pips of the last throw; -1 while a die is rolling.</summary>
        public int dice_value { get; private set; }

        /// <summary>The car's square.</summary>
        public int current { get; private set; }

        /// <summary>The steps taken of the current throw.</summary>
        public int move_count { get; private set; }

        /// <summary>By step of the current throw: the square reached. Step 0 is where it began.</summary>
        public int[] history { get; private set; } = [];

        public eDir car_dir { get; private set; }

        /// <summary>When the wait for the next die began; 0 while all dice are there.</summary>
        public ulong restore_time { get; private set; }

        /// <summary>The board's layout. Only layout 0 can be played.</summary>
        public int map_id { get; private set; }

        public int farm_mass { get; private set; }

        public int coin_mass { get; private set; }

        public int exp_mass { get; private set; }

        /// <summary>1 while the prize of the square reached is owed.</summary>
        public int mass_event { get; private set; }

        public void Init()
        {
            dice_remind_count = Saved(eSAVE.SUGOROKU_DICE_REMIND_COUNT).Read(DICE_MAX, 0, DICE_MAX);
            restore_time = Saved(eSAVE.SUGOROKU_TIMER).ReadStart(dice_remind_count < DICE_MAX);
            dice_value = Saved(eSAVE.SUGOROKU_DICE_VALUE).Read(0, IGNORE, MostPips);

            // While a die rolls, the steps are still those of the throw before. More steps than pips would hold the car for good.
            move_count = Saved(eSAVE.SUGOROKU_MOVE_COUNT).Read(0, 0, dice_value == IGNORE ? MostPips : dice_value);
            history = Tabulate(HISTORY_MAX, step => Saved(eSAVE.SUGOROKU_HISTORY, step).ReadChoice(IGNORE, IsSquare));
            current = Saved(eSAVE.SUGOROKU_CURRENT).ReadChoice(IGNORE, IsSquare);
            car_dir = Saved(eSAVE.SUGOROKU_CAR_DIR).ReadKind(eDir.LEFT, dir => dir is >= 0 and < eDir.MAX);
            map_id = Saved(eSAVE.SUGOROKU_MAP).Read(0, 0, 0);
            farm_mass = Saved(eSAVE.SUGOROKU_FARM).ReadChoice(IGNORE, IsFarmSquare);
            coin_mass = Saved(eSAVE.SUGOROKU_COIN).ReadChoice(IGNORE, IsBagSquare);
            exp_mass = Saved(eSAVE.SUGOROKU_EXP).ReadChoice(IGNORE, square => IsBagSquare(square) && square != coin_mass);
            mass_event = Saved(eSAVE.SUGOROKU_EVENT).ReadFlag();
        }

        public void SetDiceValue(int dice_value) => this.dice_value = Saved(eSAVE.SUGOROKU_DICE_VALUE).Write(dice_value);

        public void SetDiceRemindCount(int dice_remind_count) =>
            this.dice_remind_count = Saved(eSAVE.SUGOROKU_DICE_REMIND_COUNT).Write(dice_remind_count);

        public void SetMoveCount(int move_count) => this.move_count = Saved(eSAVE.SUGOROKU_MOVE_COUNT).Write(move_count);

        public void SetHistry(int id, int prev_mass) => history[id] = Saved(eSAVE.SUGOROKU_HISTORY, id).Write(prev_mass);

        public void SetCurrent(int mass) => current = Saved(eSAVE.SUGOROKU_CURRENT).Write(mass);

        public void SetCarDir(eDir dir) => car_dir = Saved(eSAVE.SUGOROKU_CAR_DIR).Write(dir);

        public void SetRestoreTime(ulong time) => restore_time = Saved(eSAVE.SUGOROKU_TIMER).WriteTime(time);

        public void SetFarmMass(int mass) => farm_mass = Saved(eSAVE.SUGOROKU_FARM).Write(mass);

        public void SetCoinMass(int mass) => coin_mass = Saved(eSAVE.SUGOROKU_COIN).Write(mass);

        public void SetExpMass(int mass) => exp_mass = Saved(eSAVE.SUGOROKU_EXP).Write(mass);

        public void SetMassEvent(int onoff) => mass_event = Saved(eSAVE.SUGOROKU_EVENT).Write(onoff);

        private static bool IsSquare(int square) => square is >= 0 and < Squares;

        private static bool IsFarmSquare(int square) => square is 0 or 1 or 19;

        private static bool IsBagSquare(int square) => IsSquare(square) && !IsFarmSquare(square) && square != HomeSquare;
    }
}
