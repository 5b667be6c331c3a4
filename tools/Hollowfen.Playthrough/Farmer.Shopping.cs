/*
 * Spends the farm's coins at the office's cashier on what the current plan still lacks. Spend
 * walks the plots in id order and sets off at most one purchase per call, reading the state afresh
 * each time, so a plot grows from land to facility to animals over several calls. A purchase goes
 * through Shop, which opens the office and the cashier, taps the plot's icon, hands over to a
 * callback for the taps that differ, and has LeaveOffice close up. Whatever fails to appear on the
 * way is thrown as a Stall.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;
using Kind = Hollowfen.Game.FarmAnimal.eType;
using Plot = Hollowfen.Game.Facility.eType;

namespace Hollowfen.Playthrough;

// The cashier: land, facilities, animals and trees.
internal sealed partial class Farmer
{
    /// <summary>
    /// The honey goes into the pen's third animal slot, behind slots 0 and 1 that the plan fills.
    /// </summary>
    private const int TreeSlot = 2;

    /// <summary>What each plot of the normal farm is to become, and the animals that it is to hold.</summary>
    private static readonly (Plot Facility, Kind[] Animals)[] NormalPlan =
    [
        (Plot.GRAZE_1, [Kind.SHEEP_1, Kind.SHEEP_2]),
        (Plot.POULTRY_1, [Kind.CHICKEN_1, Kind.CHICKEN_2]),
        (Plot.GRAZE_1, [Kind.PIG_1, Kind.PIG_2]),
        (Plot.RIVER_1, []),
        (Plot.GRAZE_1, [Kind.COW_1, Kind.COW_2]),
        (Plot.STABLE_1, [Kind.HORSE_1, Kind.HORSE_2]),
        (Plot.GRAZE_1, [Kind.ALPACA_1, Kind.ALPACA_2]),
        (Plot.GRAZE_1, [Kind.GOAT_1, Kind.GOAT_1]),
        (Plot.POULTRY_1, [Kind.TURKEY_1, Kind.TURKEY_1]),
        (Plot.STABLE_1, [Kind.HORSE_3, Kind.HORSE_3]),
        (Plot.POULTRY_1, [Kind.CHICKEN_3, Kind.CHICKEN_3]),
    ];

    /// <summary>The honey on the trees of the first two plots.</summary>
    private static readonly Kind[] Honey = [Kind.HONEY_1, Kind.HONEY_2];

    /// <summary>
    /// Null while the office is closed, so the same property serves as the test for open and for
    /// closed.
    /// </summary>
    private static Menu? Office => Manager.office.menu;

    /// <summary>Spends on the first thing that the plan still lacks and the purse allows.</summary>
    private void Spend()
    {
        // The lowest plot id has priority. Plan is indexed by plot id, so it needs an entry for
        // each plot; both plans have eleven.
        for (int id = 0; id < Plots.Count; id++)
        {
            Facility plot = Plots[id];
            var (facility, animals) = Plan[id];
            var record = Saved.facility_data[id];
            if (record.enabled == Data.NO)
            {
                if (Saved.level >= Price.OpenFacilityUnlockLevel(id) && Saved.SpendableCoins >= Price.OpenFacilityUnlockPrice(id) + 100)
                {
                    Doing = $"buying the land of plot {id}";
                    Shop(plot, Category.FACILITY, UnlockLand, useLock: true);
                    return;
                }
                // Land that is still too dear or locked by level does not hold up the plots after
                // it.
                continue;
            }

            if (plot.state == Facility.eState.EMPTY && Saved.level >= Price.OpenFacilityBuyUnlockLevel(facility)
                && Saved.SpendableCoins >= Price.OpenFacilityPrice(facility))
            {
                Doing = $"building {facility} on plot {id}";
                Shop(plot, Category.FACILITY, () => BuildFacility(plot, facility));
                return;
            }

            // An empty plot that cannot be built on yet ends here too, as only an active one goes
            // on to animals.
            if (plot.state != Facility.eState.ACTIVE)
                continue;
            for (int slot = 0; slot < animals.Length; slot++)
            {
                Kind kind = animals[slot];
                // A slot counts as free only when all three signs agree; one with a purchase under
                // way is skipped, so that it is not bought twice.
                if (!plot.IsThereAnimals(slot) && !plot.animal_info.shoping[slot] && plot.Animal(slot) == Kind.NONE
                    && Saved.level >= Price.OpenFarmAnimalLevel(kind) && Saved.SpendableCoins >= Price.OpenFarmAnimalPrice(kind) + 50)
                {
                    Doing = $"buying a {kind} for plot {id}";
                    Shop(plot, Category.FARMANIMAL, () => BuyAnimal(plot, kind), slot);
                    return;
                }
            }

            // The tree waits until the pen holds as many animals as planned. When PlantTree
            // returns false, the loop goes on to the next plot.
            bool penFull = plot.AnimalCount() == animals.Length;
            if (id < Honey.Length && Data.farm_type == Data.eFarmType.NORMAL && Saved.tree_plant == Data.YES && penFull
                && PlantTree(plot, Honey[id]))
                return;
        }
    }

    /// <summary>Plants a tree on the plot and puts honey in it, one step a turn. Says whether it spent.</summary>
    private bool PlantTree(Facility plot, Kind honey)
    {
        // The tree and its honey take two calls: the first finds no tree and plants it, a later
        // one finds the tree and fills its slot. Both keep Reserve coins in hand, more than the
        // margins in Spend.
        const Facility.eItem tree = Facility.eItem.TREE_1;
        if (plot.Tree() == Facility.eItem.NONE)
        {
            if (Saved.level < Price.OpenFacilityItemBuyUnlockLevel(tree)
                || Saved.SpendableCoins < Price.OpenFacilityItemPrice(tree) + Reserve)
                return false;
            Doing = $"planting a tree on plot {plot.my_id}";
            Shop(plot, Category.FACILITYITEM, () =>
            {
                Node entry = plot.Node.Child("cash_add_tree(Clone)").Descendants().First(node => node.Name == "cash_tree_area(Clone)");
                player.Tap(entry, 0.5);
                TapOk();
            });
            return true;
        }

        if (plot.IsThereAnimals(TreeSlot) || plot.animal_info.shoping[TreeSlot] || plot.Animal(TreeSlot) != Kind.NONE
            || Saved.level < Price.OpenFarmAnimalLevel(honey) || Saved.SpendableCoins < Price.OpenFarmAnimalPrice(honey) + Reserve)
            return false;
        Doing = $"putting {honey} in the tree of plot {plot.my_id}";
        Shop(plot, Category.FARMANIMAL, () => BuyAnimal(plot, honey), TreeSlot);
        return true;
    }

    /// <summary>Opens the cashier, taps the plot's icon of a category, does the rest, and sees the office closed.</summary>
    private void Shop(Facility plot, Category category, Action choose, int slot = -1, bool useLock = false)
    {
        // The order is fixed, since each tap needs what the one before it opened. A slot of -1
        // accepts whichever icon the category has, and with useLock the category and slot play no
        // part in the search.
        player.Tap(Manager.office.home.Node, 0.5);
        if (Office is not { } menu)
            throw new Stall("the office does not open");
        player.Tap(menu.GetCasherIcon().Node, 0.5);
        if (menu.casher is null)
            throw new Stall("the cashier does not open");

        Node? icon = useLock ? LockIcon(plot) : IconOf(plot, category, slot);
        if (icon is null)
            throw new Stall($"plot {plot.my_id} shows no {(useLock ? "lock" : category)} icon");
        player.Tap(icon, 0.5);
        choose();
        LeaveOffice();
    }

    /// <summary>The plot's first icon of a category; for an animal, the one over the slot wanted.</summary>
    private static Node? IconOf(Facility plot, Category category, int slot) =>
        plot.GetIconInfo(category) is { } info && (slot < 0 || info.touch.param.value1 == slot) ? info.touch.Node : null;

    private static Node? LockIcon(Facility plot) =>
        plot.Node.Descendants().FirstOrDefault(node => node.Name == "lock_icon(Clone)");

    private void UnlockLand() => TapOk();

    private void BuildFacility(Facility plot, Plot facility)
    {
        Node families = plot.Node.Child("cash_add_facility(Clone)");
        Facility.ePrefix wanted = Facility.TypeToPrefix(facility);
        // The icons count from 1 and the list from 0, so a family at index 2 is tapped as icon3. A
        // family that this farm's list lacks gives -1 and thus icon0.
        int family = Array.FindIndex(Facility.base_type_list[(int)Data.farm_type], type => Facility.TypeToPrefix(type) == wanted);
        player.Tap(families.Child($"content/icon{family + 1}"), 0.5);
        // The grade is the facility's place in its family's list, and the entry at the same place
        // is tapped, which holds only while the panel shows its entries in the list's order.
        int grade = Array.IndexOf(Facility.type_list[(int)Facility.TypeToPrefix(facility)], facility);
        Node entry = families.Child("cash_choose_facility(Clone)/content").Descendants()
            .Where(node => node.Name == "facility_touch_prefab(Clone)").ElementAt(grade);
        player.Tap(entry, 0.5);
        TapOk();
    }

    private void BuyAnimal(Facility plot, Kind kind)
    {
        Node list = plot.Node.Child("cash_add_animal(Clone)");
        // Entries share one name, so the kind is told by the number in the touch parameter.
        Node entry = list.Descendants()
            .FirstOrDefault(node => node.Name == "cash_animal_character(Clone)" && node.Get<TouchEvent>().param.value1 == (int)kind)
            ?? throw new Stall($"plot {plot.my_id} offers no {kind}");
        float left = list.Child("obj_left_max").Position.X;
        // The last entry comes to rest at the right end, give or take a rounding.
        float right = list.Child("obj_right_max").Position.X + 0.05f;
        // Drags the list until the entry lies between the two marks, and gives up after ten drags.
        // With marks at -1 and 1 and the entry at 1.5, the distance to the middle is -1.5, cut to
        // a drag of -0.6; if the list follows fully, the entry rests at 0.9 and the loop ends.
        for (int slides = 0; entry.Position.X > right || entry.Position.X < left; slides++)
        {
            if (slides == 10)
                throw new Stall($"the {kind} cannot be brought into view in the cashier");
            float by = Math.Clamp(((left + right) / 2) - entry.Position.X, -0.6f, 0.6f);
            Vector2 from = new((left + right) / 2, entry.Position.Y);
            player.Drag(from, from + new Vector2(by, 0));
            // The list needs time to settle, or the next check would read a position still in
            // motion.
            player.Wait(1);

        }

        player.Tap(entry, 0.5);
        TapOk();
    }

    /// <summary>
    /// The last step of each purchase, which needs the cashier's prompt to be open. It returns
    /// normally even when nothing was bought, so the caller still closes the office and a later
    /// turn can try again.
    /// </summary>
    private void TapOk()
    {
        if (Office?.casher?.prompt is not { } prompt)
            throw new Stall("the cashier asks nothing to confirm");

        // A greyed button means that the coins fell short after all; the office is then left as it is.
        if (prompt.ok.collider.Enabled)
            player.Tap(prompt.Node.Child("bg/icon_ok"), 0.5);
    }

    /// <summary>Backs out of whatever the office still shows.</summary>
    private void LeaveOffice()
    {
        // One press may close only one layer, so it presses back until the office is gone, six
        // times at most.
        for (int tries = 0; Office is not null; tries++)
        {
            if (tries == 6)
                throw new Stall($"the office does not close ({Office.menu_flag})");
            player.Back(0.5);
        }

        player.Wait(0.5);
    }
}
