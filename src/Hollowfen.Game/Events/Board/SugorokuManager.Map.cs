/*
 * Lays out the squares each time the panel opens and moves the farm square and the bags on once
 * they have paid. SetMap rebuilds masses from Board and the map prefab, then the role methods fill
 * them in a fixed order. Squares saved in sugoroku_data are reused, and -1 there means that a new
 * one must be drawn. At opening prev is -1; the reward code passes the square being vacated
 * instead.
 */
using Dir = Hollowfen.Game.Data.SugorokuData.eDir;
using Role = Hollowfen.Game.SugorokuManager.Mass.eType;

namespace Hollowfen.Game;

// The board as it is laid out when it opens, and where its farm square and its two bags go.
public sealed partial class SugorokuManager
{
    private const int BagOrderRaise = 81;
    private static readonly Vector3 BagPlace = new(0, -0.03f, 0);

    public void SetMap()
    {
        masses.Clear();
        var id = sugoroku_data.map_id;
        map = Resources.Create($"Prefab/sugoroku_map_{id + 1}", grass);
        for (var i = 0; i < Board.Length; i++)
        {
            // The prefab's children mass0 to mass21 must follow Board's numbering, because an
            // index in masses is also the square number used by the saved data and by Neighbour.
            var square = map.Child($"mass{i}");
            masses.Add(new Mass(Board[i].reserved, square.Get<SpriteRenderer>(), square.LocalPosition));
        }

        // The farm goes first because SetNormalMass skips its saved square. The bags go last
        // because SetNormalMass would overwrite their roles with NORMAL. It also puts a car
        // without a square on the home square, which the history and the car's position below
        // depend on.
        SetFarmMass(id, -1);
        SetNormalMass(id);
        SetCoinMass(id, -1);
        SetExpMass(id, -1);
        if (sugoroku_data.history[0] == -1)
            sugoroku_data.SetHistry(sugoroku_data.move_count, sugoroku_data.current);

        car.root!.LocalPosition = SetCarPosition(Dir.DOWN);

        // A die was spent and the board closed before it showed anything: the throw is made now.
        if (sugoroku_data.dice_value == -1)
            FinishedThrow(Rng.Range(1, 7));

        car.ShowReminder(Steps);
        if (Steps == 0)
            car.HideReminder();
        else
            dice_area.ChangeDiceTouchState(false);

        cursor.root!.LocalPosition = SetCursorPosition().XY();
        hideDirectionButton();
    }

    public void SetFarmMass(int map_id, int prev)
    {
        if (sugoroku_data.farm_mass == -1)
        {
            Utils.Log("SetFarmMass prev = " + prev);
            var candidates = new List<int>();
            for (var i = 0; i < MapList[map_id].Length; i++)
            {
                // Leaving out prev makes the farm really move: the board reserves squares 0, 1 and
                // 19 for it, so with prev 1 the draw is between 0 and 19.
                if (MapList[map_id][i].reserved != Role.FARM || i == prev)
                    continue;
                Utils.Log("Add i = " + i);
                candidates.Add(i);
            }

            sugoroku_data.SetFarmMass(candidates[Rng.Range(0, candidates.Count)]);
        }

        var farm = masses[sugoroku_data.farm_mass];
        farm.Set(Role.FARM, Role.FARM);
        farm.renderer.Node.LocalPosition = farm.default_pos + MapList[map_id][sugoroku_data.farm_mass].farm_offset;
        if (prev != -1)
        {
            // RemoveFarmMass gave the old square its plain picture but left it raised by
            // farm_offset, so it is lowered here.
            masses[prev].renderer.Node.LocalPosition = masses[prev].default_pos;
            Puff(farm.renderer.Node.Position + new Vector2(0, 0.1f));
        }

        SetGoalBalloon(farm);
    }

    public void SetNormalMass(int map_id)
    {
        for (var i = 0; i < masses.Count; i++)
        {
            // Squares reserved for the farm that do not hold it end up as NORMAL: with the farm on
            // 0, squares 1 and 19 look and pay like plain ones.
            if (i == sugoroku_data.farm_mass)
                continue;

            if (MapList[map_id][i].reserved == Role.HOME)
            {
                masses[i].Set(Role.HOME, Role.HOME);
                if (sugoroku_data.current == -1)
                    sugoroku_data.SetCurrent(i);
            }
            else
            {
                masses[i].Set(Role.NORMAL, Role.NORMAL);
            }
        }
    }

    public void SetCoinMass(int map_id, int prev)
    {
        if (sugoroku_data.coin_mass == -1)
            sugoroku_data.SetCoinMass(ChooseBagSquare(map_id, prev));
        coin_bag = PlaceBag(sugoroku_data.coin_mass, Role.COIN, Common.OccurCoinBagMini);
        if (prev != -1)
            masses[prev].type = Role.NORMAL;
    }

    public void SetExpMass(int map_id, int prev)
    {
        if (sugoroku_data.exp_mass == -1)
            sugoroku_data.SetExpMass(ChooseBagSquare(map_id, prev));
        exp_bag = PlaceBag(sugoroku_data.exp_mass, Role.EXP, Common.OccurExpBagMini);
        if (prev != -1)
            masses[prev].type = Role.NORMAL;
    }

    public void RemoveFarmMass(int prev)
    {
        Puff(masses[prev].renderer.Node.Position + new Vector2(0, 0.1f));
        masses[prev].Set(Role.NORMAL, Role.NORMAL);
    }

    public void SetGoalBalloon(Mass square) => balloon = Resources.Create("prefab/sugoroku_goal", square.renderer.Node);

    /// <summary>Where the car stands on its square, facing that way, in the space of the panel's grass.</summary>
    public Vector2 SetCarPosition(Dir dir)
    {
        // The sideways drop follows the reserved role, not the present one: 0.094 on square 19
        // even while the farm is elsewhere, but 0.03 on square 20.
        var square = masses[sugoroku_data.current].renderer.Node;
        var point = square.LocalPosition;
        point.Y -= dir switch
        {
            Dir.UP or Dir.DOWN => 0.1f,
            Dir.RIGHT or Dir.LEFT => Board[sugoroku_data.current].reserved == Role.FARM ? 0.094f : 0.03f,
            _ => 0,
        };
        return grass.ToLocal(map!.ToWorld(point));
    }

    /// <summary>Just above the car's square, and in front of everything on the board.</summary>
    public Vector3 SetCursorPosition()
    {
        var point = masses[sugoroku_data.current].renderer.Node.LocalPosition + new Vector2(0, 0.1f);
        return new Vector3(grass.ToLocal(map!.ToWorld(point)), -20);
    }

    /// <summary>
    /// Draws from the board's 18 NORMAL squares without prev and without either bag's square, so
    /// the bags never share one. With the experience bag on 9 and the coin bag leaving 5, 16
    /// remain. A saved -1 matches no index and so excludes nothing.
    /// </summary>
    private int ChooseBagSquare(int map_id, int prev)
    {
        var taken = (sugoroku_data.coin_mass, sugoroku_data.exp_mass);
        var candidates = new List<int>();
        for (var i = 0; i < MapList[map_id].Length; i++)
        {
            if (MapList[map_id][i].reserved == Role.NORMAL && i != taken.coin_mass && i != taken.exp_mass && i != prev)
                candidates.Add(i);
        }

        return candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>A bag that the car collects: it sits on its square and cannot be tapped.</summary>
    private Common.Bag? PlaceBag(int square, Role role, Func<int, Vector3, Action?, Node?, Common.Bag?> occur)
    {
        var mass = masses[square];
        mass.type = role;
        var parent = mass.renderer.Node;
        var bag = occur(0, new Vector3(parent.ToWorld(BagPlace.XY()), parent.Z + BagPlace.Z), null, parent);
        // Bags are made for the field, far behind the board's panel; raised over their square they show on it.
        bag?.SetOrderInLayer(mass.renderer.Order + BagOrderRaise);
        bag?.touch.SetEnabled(false);
        return bag;
    }

    private void Puff(Vector2 at)
    {
        Effect.Run(Resources.Template("Prefab/effect_trash"), at, Node);
        Manager.sound.PlaySe(Sound.eSe.SMOKE);
    }
}
