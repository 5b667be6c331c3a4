/*
 * Decides on release whether a press on an entry was a tap, and shows the cards that fit the
 * kind's saved record. A tap runs ResetBG first and then OpenPopUp, which hangs the dim layer, the
 * frame and the cards on the entry, lifts the entry's renderers, pulls the cards into the book and
 * switches the entries' touch off. The node fields and the raised list describe the one open
 * pop-up, so whatever OpenPopUp sets up, ResetBG has to undo.
 */
using System.Globalization;
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;
using Section = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

// Tapping an entry: a dim layer, a frame round the entry, and its pop-up, which stays inside the book.
public sealed partial class Album
{
    /// <summary>
    /// The farthest that press and release may lie apart and still count as a tap; a longer way is
    /// taken as a drag.
    /// </summary>
    private const float TapSlack = 0.05f;
    private const float RightEndSlack = 0.09f;
    private const int SelectorOrder = 20012;
    private const int IconCount = 6;
    /// <summary>
    /// Local heights of the condition card: under the level card, under the top-level card, or with
    /// no other card above it.
    /// </summary>
    private const float CondBelowLevel = -0.6f;
    private const float CondBelowMax = -0.53f;
    private const float CondAlone = -0.27f;
    private const float LevelIconNudge = 0.03f;
    private const float LevelTextNudge = 0.005f;

    private static readonly Rect FishFrame = new(-0.1f, -0.1f, 0.22f, 0.15f);
    private static readonly Rect EntryFrame = new(-0.1f, -0.1f, 0.2f, 0.12f);
    private static readonly Vector2 FrameOffset = new(0, 0.04f);
    private static readonly Vector2 WildIconPos = new(-0.15f, -0.064f);
    private static readonly Vector2 WildProgressPos = new(-0.04f, -0.062f);

    /// <summary>What the raised entry and its pop-up lifted, to be let down again.</summary>
    private readonly List<Renderer> raised = [];

    private Node? black_bg;
    private Node? level_up_bg;
    private Node? level_max_bg;
    private Node? cond_bg;
    private Node? movie_bg;
    /// <summary>
    /// A second reference to cond_bg or movie_bg, kept for ResettingBG to move. ResetBG therefore
    /// sets it to null without destroying it separately.
    /// </summary>
    private Node? pop_up_obj;
    private Vector2 touch_down_wpos;

    /// <summary>The section whose entry's pop-up is open; -1 when none, 1000 before the first tap.</summary>
    public int prev_type { get; private set; } = 1000;

    /// <summary>The kind whose pop-up is open, likewise.</summary>
    public int prev_id { get; private set; } = 1000;

    public void TouchDownAlbumCharacter(TouchEvent entry) => touch_down_wpos = entry.param.pos;

    public void TouchAlbumCharacter(TouchEvent entry)
    {
        // Taps are also dropped while entries are being built: SetTouchEnable reaches just the
        // entries already listed, so one built under an open pop-up would still take taps.
        if (Vector2.Distance(entry.param.pos, touch_down_wpos) > TapSlack || active_coroutine)
            return;

        // The entry's own position is tested, not the finger's, so an entry that has been scrolled
        // past the book's edge counts as a tap beside it. With a pop-up open such a tap closes the
        // pop-up and leaves the book open.
        float x = entry.Node.Position.X;
        if (x < album_left_end.Position.X || x > album_right_end.Position.X + RightEndSlack)
        {
            // Beside the book.
            if (black_bg.Exists())
                ResetBG();
            else
                Close();
            return;
        }

        Manager.sound.ClickSound();
        // Must come before OpenPopUp, which overwrites the node fields and adds to the raised
        // list: the earlier nodes would be left standing and their renderers lifted twice.
        ResetBG();
        OpenPopUp(entry);
    }

    /// <summary>Closes the open pop-up, if there is one, and lets every entry take taps again.</summary>
    public void ResetBG()
    {
        if (black_bg.Exists())
        {
            ResetOrderInLayer();
            black_bg.Destroy();
        }

        foreach (Node? popup in (Node?[])[level_up_bg, level_max_bg, cond_bg])
            popup?.Destroy();
        // The scrollers are switched on again just when the video card had switched them off.
        // Doing it every time could free a row that SetPrefab still holds shut while it fills.
        if (movie_bg.Exists())
        {
            movie_bg.Destroy();
            SetScrollersEnabled(true);
        }

        selector?.Destroy();
        (black_bg, level_up_bg, level_max_bg, cond_bg, movie_bg, pop_up_obj, selector) = (null, null, null, null, null, null, null);
        (prev_type, prev_id) = (-1, -1);
        SetTouchEnable(true);
    }

    /// <summary>The same, for the template's bindings.</summary>
    public void BlackPrefabDestroy(TouchEvent chara) => ResetBG();

    public void SetTouchEnable(bool enable)
    {
        // The lists can still hold entries whose nodes are gone, so those are passed over.
        foreach (TouchEvent touch in touch_list.SelectMany(list => list).Where(touch => touch.Exists()))
            touch.SetEnabled(enable);
    }

    private void OpenPopUp(TouchEvent touch)
    {
        Node entry = touch.Node;
        (int section, int kind) = (touch.param.value1, touch.param.value2);
        // The dim layer is a child of the entry, scaled up to reach far beyond it. A press on it
        // plays the cancel sound and the release closes the pop-up.
        black_bg = Resources.Create("Prefab/album_black", entry);
        black_bg.LocalScale = new Vector2(DimScale, DimScale);
        black_bg.Get<SpriteRenderer>().Color = Color.Black.WithAlpha(DimAlpha);
        var dim = black_bg.Get<TouchEvent>();
        dim.ClickDown.Add(CancelSE);
        dim.ClickUp.Add(ResetBG);
        selector = Common.CreateSelector(section == (int)Section.FISH ? FishFrame : EntryFrame, entry, FrameOffset, SelectorOrder);

        Data.CharacterData.Contents record = Saved.character_data[section].contents[kind];
        if (record.new_reg == Data.YES)
        {
            // Clears the saved flag, so that SetContents adds no mark when the book is next built,
            // and removes the mark that is already there. The name looked up is the one an
            // instance of Prefab/new carries.
            Saved.SetNewRegFlag(section, kind, Data.NO);
            entry.Find("new(Clone)")?.Destroy();
        }

        // Not collected and no video watched: the video card. Not collected but watched: the
        // conditions alone. Collected below the top level: progress with the conditions under it.
        // At the top level: the top-level card with the conditions under it.
        if (record.reg == Data.NO && record.watched_video == Data.NO)
            SetMovieBg(touch);
        else if (record.reg == Data.NO)
            SetCondBg(entry, section, kind, CondAlone);
        else if (record.level < Data.CHARACTER_LEVEL_MAX)
            SetLevelUpBg(entry, section, kind, record);
        else
        {
            level_max_bg = Resources.Create("Prefab/album_level_max", entry);
            SetCondBg(entry, section, kind, CondBelowMax);
        }

        // Has to follow the making of the cards, since it gathers the renderers that the entry
        // holds at this moment; a card added later would stay beneath the dim layer.
        ChangeOrderInLayer(entry);
        (prev_type, prev_id) = (section, kind);
        ResettingBG();
        SetTouchEnable(false);
    }

    /// <summary>Its level, the next, how far it has come, and what it earns: a product's price or a guest's bill.</summary>
    private void SetLevelUpBg(Node entry, int section, int kind, Data.CharacterData.Contents record)
    {
        Node popup = level_up_bg = Resources.Create("Prefab/album_level_up", entry);
        Text(popup, "text1", record.level);
        Text(popup, "text2", record.level + 1);
        // Progress as count/needed. Column level - 1 holds the count needed to leave the current
        // level, so level 1 reads column 0; a collected kind must therefore have a level of at
        // least 1.
        popup.Get<CustomText>("text3").SetText(
            $"{record.level_condition_count.ToString(CultureInfo.InvariantCulture)}/" +
            Data.tCHARACTER_LEVEL[section, record.level - 1].ToString(CultureInfo.InvariantCulture));
        popup.Get<SpriteRenderer>("coin").Sprite = SpriteManager.GetPromptCoinType((Data.eFarmType)album_mode);
        var icon = popup.Get<SpriteRenderer>("icon");
        (int price, icon.Sprite) = (Section)section switch
        {
            Section.FARMANIMAL => (Price.HarvestPrice((FarmAnimal.eType)kind), SpriteManager.GetHarvest((FarmAnimal.eType)kind)),
            Section.FISH => (Price.HarvestPrice((Fish.eType)kind), SpriteManager.GetLevelUpHarvest(Section.FISH)),
            Section.CUSTOMER => (Price.CustomerPrice((Customer.eType)kind), SpriteManager.GetLevelUpHarvest(Section.CUSTOMER)),
            _ => (0, SpriteManager.GetLevelUpHarvest(Section.WILDANIMAL)),
        };
        Text(popup, "text4", price);

        // Wild animals earn nothing in coins: their hearts fill the row instead.
        if (section == (int)Section.WILDANIMAL)
        {
            popup.Child("coin").Active = false;
            popup.Child("text4").Active = false;
            icon.Node.LocalPosition = WildIconPos;
            popup.Child("text3").LocalPosition = WildProgressPos;
        }

        SetCondBg(entry, section, kind, CondBelowLevel);
    }

    /// <summary>What brings the kind to the farm, one icon for each condition.</summary>
    private void SetCondBg(Node entry, int section, int kind, float y)
    {
        Node popup = cond_bg = pop_up_obj = Resources.Create("Prefab/album_cond", entry);
        popup.LocalY = y;
        var level_text = popup.Get<CustomText>("level_text");
        level_text.SetText("");
        var need_item = Enumerable.Range(1, IconCount).Select(i => popup.Get<SpriteRenderer>($"icon{i}")).ToArray();
        // Emptied first, because SetNeedItemEnabled takes an icon with a sprite for a condition to
        // show.
        Array.ForEach(need_item, icon => icon.Sprite = null);
        // The slot of the level condition, or -1 when the kind has none.
        int need_level_flag = -1;
        (int Columns, Func<int, Data.Condition?> Cell) table = (Section)section switch
        {
            Section.FARMANIMAL => (FarmAnimal.GetConditionLength(), column => FarmAnimal.GetConditions((FarmAnimal.eType)kind, column)),
            Section.WILDANIMAL => (WildAnimal.GetConditionLength() - 1, column => WildAnimal.GetConditions((WildAnimal.eType)kind, column)),
            Section.FISH => (Fish.GetConditionLength(), column => Fish.GetConditions((Fish.eType)kind, column)),
            _ => (Customer.GetConditionLength() - 1, column => Customer.GetConditions((Customer.eType)kind, column)),
        };
        // Reads no more columns than there are icons, so a table of eight would show its first
        // six. For wild animals and guests the last column of the table is left out.
        for (int column = 0; column < Math.Min(table.Columns, IconCount); column++)
        {
            // An empty cell or a farm type gets no icon. Its slot stays blank here, and the gap is
            // closed when the icons are centred.
            if (table.Cell(column) is not { } cond || cond.category == Category.FARM_TYPE)
                continue;

            need_item[column].Sprite = SetCondImage(cond);
            if (cond.category == Category.LEVEL)
            {
                level_text.SetText(cond.type.ToString(CultureInfo.InvariantCulture));
                need_level_flag = column;
            }
        }

        SetNeedItemEnabled(section, need_item, level_text, need_level_flag);
    }

    /// <summary>
    /// A category without a picture gives null, which keeps its slot out of the centred row.
    /// </summary>
    private static Sprite? SetCondImage(Data.Condition cond) => cond.category switch
    {
        Category.FARMANIMAL => SpriteManager.GetAnimalIcon((FarmAnimal.eType)cond.type),
        Category.FACILITY => SpriteManager.GetFacilityIcon((Facility.eType)cond.type),
        Category.FACILITYITEM => SpriteManager.GetItemIcon((Facility.eItem)cond.type),
        Category.SEASON_EVENT => SpriteManager.GetCondSeasonHarvest((Common.eSEASON_EVENT)cond.type),
        Category.HOTEL => SpriteManager.GetCondHotelStar(cond.type),
        Category.LEVEL => SpriteManager.GetLevelMark(),
        _ => null,
    };

    /// <summary>Centres the icons that have a picture; the level's number sits on its mark.</summary>
    private static void SetNeedItemEnabled(int section, SpriteRenderer[] need_item, CustomText level_text, int need_level_flag)
    {
        if (section == (int)Section.FARMANIMAL)
        {
            // A farm animal's first condition is the cashier's, and its second the level.
            need_item[0].Sprite = SpriteManager.GetCondLevelUpHarvest(Section.FARMANIMAL);
            for (int i = 2; i < IconCount; i++)
                need_item[i].Node.Active = false;
        }

        var shown = need_item.Where(icon => icon.Node.Active && icon.Sprite is not null).ToList();
        // Without this, an empty row would look up row -1 of the position table.
        if (shown.Count == 0)
            return;

        // The table's row is the number of icons less one and its column the place in the row:
        // three icons read row 2, columns 0 to 2.
        foreach ((int slot, SpriteRenderer icon) in shown.Index())
            icon.Node.LocalX = Data.SetIconX[shown.Count - 1, slot];
        // Runs after the centring, because it builds on the mark's new place. A mark centred at 0
        // moves to 0.03 and its number to 0.035. A mark that was switched off above is left alone.
        if (need_level_flag >= 0 && need_item[need_level_flag].Node.Active)
        {
            Node mark = need_item[need_level_flag].Node;
            mark.LocalX += LevelIconNudge;
            level_text.Node.LocalPosition = new Vector2(mark.LocalX + LevelTextNudge, 0);
        }
    }

    /// <summary>Lifts the entry and its pop-up above the dim layer.</summary>
    private void ChangeOrderInLayer(Node entry)
    {
        // The dim layer and the frame are children of the entry too. Lifting the dim layer by the
        // same amount would keep it over the entry, and the frame has its own fixed order.
        raised.AddRange(entry.GetAll<Renderer>().Where(part => !IsUnder(part.Node, black_bg) && !IsUnder(part.Node, selector)));
        raised.ForEach(part => part.Order += Data.LAYER_UP);
    }

    private void ResetOrderInLayer()
    {
        // Subtracts exactly what was added, passing over parts destroyed since. The list is then
        // emptied, or the next closing would lower the same parts again.
        raised.Where(part => part.Exists()).ToList().ForEach(part => part.Order -= Data.LAYER_UP);
        raised.Clear();
    }

    /// <summary>Moves a pop-up that would stick out of the book back inside it.</summary>
    private void ResettingBG()
    {
        if (pop_up_obj is not { } popup)
            return;

        // Minus the pop-up's distance to the right of the book's left end. With that end at -0.9,
        // a pop-up at -0.85 gives -0.05 and is set to 0.3 from its entry; one at 0.6 gives -1.5
        // and is set to -0.4. Between the limits it stays put.
        float d = album_left_end.Position.X - popup.Position.X;
        if (d > -0.1f)
            popup.LocalX = 0.3f;
        else if (d < -1.4f)
            popup.LocalX = -0.4f;
        // The level card above the conditions takes the same shift, so that both stay in one
        // column.
        foreach (Node? card in (Node?[])[level_up_bg, level_max_bg])
            card?.LocalX = popup.LocalX;
    }

    private static bool IsUnder(Node node, Node? root) => root is not null && node.IsWithin(root);

    private static void Text(Node popup, string path, int value) =>
        popup.Get<CustomText>(path).SetText(value.ToString(CultureInfo.InvariantCulture));
}
