/*
 * Plays the board game through the real screens: the car's moves, the prizes on the squares, the
 * supply of dice and what survives a closed board or a restart. Farm runs the game on a prepared
 * save, Open taps the icon and Drive taps one arrow of the cursor. Tests often set Record, the
 * saved state, before opening the board so that the car and the prizes stand on known squares.
 * FinishedThrow hands the board a face directly, which avoids waiting for a random throw.
 */
using Dir = Hollowfen.Game.Data.SugorokuData.eDir;

namespace Hollowfen.Tests;

public sealed class BoardTests : IDisposable
{
    /// <summary>
    /// With no coins at the start, a coin total below equals what was paid; level 7 is the
    /// experience that an ordinary square should give.
    /// </summary>
    private readonly Farm farm = new(save =>
    {
        save.SetInt("LEVEL", 7);
        save.SetInt("COIN", 0);
    });

    /// <summary>
    /// Looked up on each use, so after farm.Restart the tests see the new game's board and not the
    /// old one.
    /// </summary>
    private static SugorokuManager Board => Manager.instance.sugoroku;

    private static Data.SugorokuData Record => Manager.GetData().sugoroku_data;

    public void Dispose()
    {
        Dice.Destroy();
        farm.Dispose();
    }

    [Fact]
    public void The_first_opening_puts_the_car_at_home_and_the_prizes_on_their_own_squares()
    {
        Open();
        // Square 11 is home, and the history starts with it.
        Assert.Equal((11, Dir.LEFT, 11), (Record.current, Record.car_dir, Record.history[0]));
        Assert.Contains(Record.farm_mass, (int[])[0, 1, 19]);
        Assert.NotEqual(Record.coin_mass, Record.exp_mass);
        // The bags must keep off home and the three squares where the farm prize can lie, and off
        // each other.
        Assert.All((int[])[Record.coin_mass, Record.exp_mass], bag => Assert.DoesNotContain(bag, (int[])[0, 1, 11, 19]));
        // No die has been thrown, so no arrow may take a tap.
        Assert.All(Board.cursor.parts, part => Assert.False(part.touch.GetEnabled()));
        Assert.False(Board.car.reminder!.Node.Active);
    }

    [Fact]
    public void Driving_back_the_way_the_car_came_undoes_the_step()
    {
        Open();
        Board.FinishedThrow(3);
        Assert.Equal([false, true, true, true], Board.cursor.parts.Select(part => part.touch.GetEnabled()));

        Drive(Dir.DOWN);
        // One step down leads from 11 to 15.
        Assert.Equal((15, 1), (Record.current, Record.move_count));
        Drive(Dir.UP);
        // Going back takes the step off move_count and leaves dice_value at 3, so all three steps
        // can be driven again.
        Assert.Equal((11, 0, 3), (Record.current, Record.move_count, Record.dice_value));
    }

    [Fact]
    public void An_ordinary_square_pays_the_level_in_experience_and_home_pays_nothing()
    {
        // Moves both bags off the two squares driven here, so that only the ordinary payment can
        // change the experience.
        Record.SetCoinMass(20);
        Record.SetExpMass(21);
        Open();
        var exp = Manager.GetData().exp;
        Board.FinishedThrow(1);
        Drive(Dir.LEFT);
        farm.Wait(2);
        Assert.Equal(exp + 7, Manager.GetData().exp);
        // The die listens again only once the turn is over and paid.
        Assert.True(Board.dice_area.dices[2]!.touch.ClickUp.HasListeners);

        // A new throw makes the way back a real move that ends at home, not an undone step.
        Board.FinishedThrow(1);
        Drive(Dir.RIGHT);
        farm.Wait(2);
        Assert.Equal((11, exp + 7), (Record.current, Manager.GetData().exp));
    }

    [Fact]
    public void The_farm_square_pays_once_even_when_the_board_closes_in_the_middle_of_its_show()
    {
        Open();
        Board.Close();
        farm.Wait(1);
        // The car and the prize are moved while the board is closed, so that the next opening
        // shows them there.
        Record.SetCurrent(5);
        Record.SetFarmMass(1);
        Open();
        Board.FinishedThrow(1);
        Drive(Dir.UP);
        // The event is put on record on arrival, before the prize is paid, so that a show cut
        // short can still be settled.
        Assert.Equal(1, Record.mass_event);
        farm.Wait(0.5);
        // Closes the board during the show; the prize must still be paid and the event cleared.
        farm.Back();
        farm.Wait(3);

        Assert.Equal(90, Manager.GetData().coin);
        Assert.Equal((0, -1), (Record.mass_event, Record.farm_mass));
        Open();
        farm.Wait(6);
        Assert.Equal(90, Manager.GetData().coin);
        // The square was empty (-1) after the payment; reopening picks a new one without paying
        // again.
        Assert.NotEqual(-1, Record.farm_mass);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.9)]
    [InlineData(1.3)]
    [InlineData(1.8)]
    [InlineData(2.2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void Quitting_at_any_moment_of_the_last_drive_pays_the_farm_prize_exactly_once(double quitAfter)
    {
        Record.SetCurrent(5);
        Record.SetFarmMass(1);
        Open();
        Board.FinishedThrow(1);
        // Taps the arrow directly because Drive would wait 1.1 seconds, which would hide the
        // earliest moments to quit.
        farm.Tap(Board.cursor.parts[(int)Dir.UP].touch.Node);
        farm.Wait(quitAfter);
        farm.Restart();
        Open();
        // Leaves time for a drive or a show that was broken off to be finished after the restart.
        farm.Wait(8);

        Assert.Equal(90, Manager.GetData().coin);
        Assert.Equal(0, Record.mass_event);
        Assert.NotEqual(1, Record.farm_mass);
    }

    [Fact]
    public void A_coin_bag_is_paid_and_moves_elsewhere()
    {
        Open();
        var bag = Record.coin_mass;
        // Puts the car on a square next to the bag. Neighbour is negative where the board ends, so
        // up is tried first, then left, then right.
        Record.SetCurrent(SugorokuManager.Neighbour(bag, Dir.UP) is >= 0 and var up ? up : SugorokuManager.Neighbour(bag, Dir.LEFT) is >= 0 and var left ? left : SugorokuManager.Neighbour(bag, Dir.RIGHT));
        Board.Close();
        farm.Wait(1);
        Open();
        Board.FinishedThrow(1);
        // Finds the arrow that leads from the car's square to the bag.
        Drive(Enum.GetValues<Dir>().First(dir => SugorokuManager.Neighbour(Record.current, dir) == bag));
        farm.Wait(4);

        Assert.Equal(60, Manager.GetData().coin);
        Assert.NotEqual(-1, Record.coin_mass);
        Assert.NotEqual(bag, Record.coin_mass);
    }

    [Fact]
    public void A_spent_die_comes_back_ten_minutes_later_and_a_video_brings_all_back_even_after_the_board_closed()
    {
        Open();
        farm.Tap(Board.dice_area.dices[2]!.touch.Node);
        farm.Wait(8);
        Assert.Equal(2, Record.dice_remind_count);
        // The wait for a new die is 10 minutes, and 8 seconds of it have passed.
        Assert.Equal("09:52", Board.dice_area.text.Text);
        Assert.InRange(Record.dice_value, 1, 6);

        // 600 seconds is more than the 592 still to wait, so the third die is back and the timer
        // is cleared to 0.
        farm.Host.Clock.Now += TimeSpan.FromSeconds(600);
        farm.Wait(0.1);
        Assert.Equal((3, 0ul), (Record.dice_remind_count, Record.restore_time));

        Record.SetDiceRemindCount(0);
        Record.SetRestoreTime(Clock.Ticks);
        farm.Back();
        farm.Wait(1);
        // The video ends after the board was closed; its reward must still reach the record and
        // show at the next opening.
        Board.dice_area.PlayVideoCompleted();
        Open();
        farm.Wait(0.1);
        Assert.Equal(3, Record.dice_remind_count);
    }

    [Fact]
    public void A_die_spent_without_a_face_is_thrown_at_the_next_opening()
    {
        Open();
        farm.Tap(Board.dice_area.dices[2]!.touch.Node);
        farm.Wait(0.3);
        farm.Back();
        farm.Wait(1);
        // -1 marks a die that is spent but has not shown a face, as the board closed before it
        // came to rest.
        Assert.Equal(-1, Record.dice_value);

        farm.Restart();
        Open();
        // The owed throw is made up at opening, with none of its steps used and the car's reminder
        // showing.
        Assert.InRange(Record.dice_value, 1, 6);
        Assert.Equal(0, Record.move_count);
        Assert.True(Board.car.reminder!.Node.Active);
    }

    [Fact]
    public void A_die_tapped_while_the_board_closes_is_not_spent()
    {
        Open();
        // The node is fetched first, so the tap can land while the board is already closing.
        Node die = Board.dice_area.dices[2]!.touch.Node;
        farm.Back();
        farm.Tap(die);
        farm.Wait(1);
        Assert.Equal((3, 0), (Record.dice_remind_count, Record.dice_value));
    }

    private void Open()
    {
        farm.Tap(Scene.Find("UI/sugoroku/icon"));
        farm.Wait(0.5);
    }

    /// <summary>
    /// The wait of 1.1 seconds covers the drive over one square, so the record can be read right
    /// after.
    /// </summary>
    private void Drive(Dir dir)
    {
        farm.Tap(Board.cursor.parts[(int)dir].touch.Node);
        farm.Wait(1.1);
    }
}
