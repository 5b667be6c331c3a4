namespace Hollowfen.Game;

// The collected characters and the album's tabs. Both farms share them.
public sealed partial class Data
{
    /// <summary>By <see cref="CharacterData.eType"/>.</summary>
    public CharacterData[] character_data { get; } = new CharacterData[(int)CharacterData.eType.MAX];

    public int GetReg(CharacterData.eType type, int id) => character_data[(int)type].contents[id].reg;

    /// <summary>Enters a character in the album. The first of its kind on the normal farm brings a new tab.</summary>
    public void SetReg(CharacterData.eType type, int id)
    {
        if (farm_type == eFarmType.NORMAL && GetAlbumDisp((int)type, (int)eFarmType.NORMAL) == CharacterData.TabHidden)
            SetAlbumDisp(CharacterData.TabNew, (int)type, eFarmType.NORMAL);

        character_data[(int)type].contents[id].reg = Saved(eSAVE.CHARACTER_REG, (int)type, id).Write(YES);
        SetNewRegFlag((int)type, id, YES);
    }

    public void SetNewRegFlag(int type, int id, int flag) =>
        character_data[type].contents[id].new_reg = Saved(eSAVE.CHARACTER_NEW_REG, type, id).Write(flag);

    public void SetWatchedVideo(int yesno, int type, int id) =>
        character_data[type].contents[id].watched_video = Saved(eSAVE.CHARACTER_WATCHED_VIDEO, type, id).Write(yesno);

    /// <summary>Counts one harvest, catch, stay or heart toward the character's next level. True when that raised the level.</summary>
    public bool AddLevelCondCount(CharacterData.eType type, int id)
    {
        CharacterData.Contents entry = character_data[(int)type].contents[id];
        if (entry.level >= CHARACTER_LEVEL_MAX)
            return false;

        int count = entry.level_condition_count + 1;
        bool rises = count >= tCHARACTER_LEVEL[(int)type, entry.level - 1];
        if (rises)
            entry.level = Saved(eSAVE.CHARACTER_LEVEL, (int)type, id).Write(entry.level + 1);
        entry.level_condition_count = Saved(eSAVE.LEVEL_CONDITION_COUNT, (int)type, id).Write(rises ? 0 : count);
        return rises;
    }

    /// <summary>The state of a tab in the album of the farm numbered <paramref name="album_mode"/>.</summary>
    public int GetAlbumDisp(int type, int album_mode) => (eFarmType)album_mode is eFarmType.NORMAL or eFarmType.RESORT
        ? SavedAlbumTab(type, (eFarmType)album_mode).Read(CharacterData.TabHidden, CharacterData.TabNew, CharacterData.TabShown)
        : CharacterData.TabHidden;

    public void SetAlbumDisp(int yesno, int type, eFarmType farmtype) =>
        character_data[type].album = SavedAlbumTab(type, farmtype).Write(yesno);

    private void LoadCharacters()
    {
        for (int type = 0; type < character_data.Length; type++)
        {
            character_data[type] = new CharacterData((CharacterData.eType)type);
            int onNormalFarm = Convert.GetCharaDataLength(type, eFarmType.NORMAL);
            LoadTab(type, eFarmType.NORMAL, isEarned: character_data[type].contents.Take(onNormalFarm).Any(entry => entry.reg == YES));
            LoadTab(type, eFarmType.RESORT, isEarned: true);
        }
    }

    private void LoadTab(int type, eFarmType farm, bool isEarned)
    {
        if (GetAlbumDisp(type, (int)farm) == CharacterData.TabHidden && isEarned)
            SetAlbumDisp(CharacterData.TabShown, type, farm);
    }

    /// <summary>All characters of one kind, on both farms.</summary>
    public sealed class CharacterData
    {
        public const int TabNew = -1;
        public const int TabHidden = 0;
        public const int TabShown = 1;

        internal CharacterData(eType type)
        {
            int count = Convert.GetCharaDataLength((int)type, eFarmType.NORMAL) + Convert.GetCharaDataLength((int)type, eFarmType.RESORT);
            contents = Tabulate(count, id => new Contents(type, id));
        }

        public enum eType
        {
            FARMANIMAL,
            WILDANIMAL,
            FISH,
            CUSTOMER,
            MAX,
        }

        /// <summary>By the character's number in its own enumeration.</summary>
        public IReadOnlyList<Contents> contents { get; }

        /// <summary>The state of this kind's tab in the album that is being shown.</summary>
        public int album { get; set; }

        /// <summary>One character's entry in the album.</summary>
        public sealed class Contents
        {
            internal Contents(eType type, int id)
            {
                int kind = (int)type;
                reg = Saved(eSAVE.CHARACTER_REG, kind, id).ReadFlag();
                level = Saved(eSAVE.CHARACTER_LEVEL, kind, id).Read(1, 1, CHARACTER_LEVEL_MAX);
                new_reg = Saved(eSAVE.CHARACTER_NEW_REG, kind, id).ReadFlag();
                level_condition_count = Saved(eSAVE.LEVEL_CONDITION_COUNT, kind, id).Read(0, 0, tCHARACTER_LEVEL[kind, level - 1] - 1);
                watched_video = Saved(eSAVE.CHARACTER_WATCHED_VIDEO, kind, id).ReadFlag(HasFreeHint(type, id) ? YES : NO);
            }

            /// <summary>1 once it has been collected.</summary>
            public int reg { get; internal set; }

            public int level { get; internal set; }

            /// <summary>1 from being collected until it is looked at in the album.</summary>
            public int new_reg { get; internal set; }

            /// <summary>1 when the album shows its hint; otherwise the album offers a video for it.</summary>
            public int watched_video { get; internal set; }

            /// <summary>Progress toward the next level.</summary>
            public int level_condition_count { get; internal set; }

            private static bool HasFreeHint(eType type, int id) => type switch
            {
                eType.WILDANIMAL => (WildAnimal.eType)id is WildAnimal.eType.WOLF_1 or WildAnimal.eType.RABBIT_1,
                eType.CUSTOMER => (Customer.eType)id is Customer.eType.CUSTOMER_1 or Customer.eType.CUSTOMER_2,
                _ => true,
            };
        }
    }
}
