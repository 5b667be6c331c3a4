using Dir = Hollowfen.Game.Data.SugorokuData.eDir;
using Role = Hollowfen.Game.SugorokuManager.Mass.eType;

namespace Hollowfen.Game;

// A turn: the die's result, the steps driven one arrow at a time, and the stop.
public sealed partial class SugorokuManager
{
    private const float SideSeconds = 1;
    private const float UpDownSeconds = 0.8f;

    public void PreFinishThrow(int face) => pre_dice_value = face;

    public void FinishedThrow(int face)
    {
        sugoroku_data.SetDiceValue(face);
        sugoroku_data.SetMoveCount(0);
        for (var k = 0; k < Data.SugorokuData.HISTORY_MAX; k++)
            sugoroku_data.SetHistry(k, -1);
        sugoroku_data.SetHistry(0, sugoroku_data.current);

        car.ShowReminder(face);
        hideDirectionButton();
        dice_area.ChangeDiceTouchState(false);
        Manager.sound.PlaySe(Sound.eSe.BALLOON);
        Dice.Clear();
        pre_dice_value = -1;
    }

    public void TouchDirectionButton(Dir dir)
    {
        if (Steps <= 0)
            return;

        SetPanelTouch(false);
        var next = Neighbour(sugoroku_data.current, dir);
        var count = sugoroku_data.move_count;
        if (count == 0)
        {
            sugoroku_data.SetMoveCount(1);
            sugoroku_data.SetHistry(1, next);
        }
        else if (next == sugoroku_data.history[count - 1])
        {
            // Back to where the car just came from: the step is undone and costs nothing.
            sugoroku_data.SetHistry(count, -1);
            sugoroku_data.SetMoveCount(count - 1);
        }
        else
        {
            sugoroku_data.SetMoveCount(count + 1);
            sugoroku_data.SetHistry(count + 1, next);
        }

        for (var d = Dir.UP; d < Dir.MAX; d++)
            cursor.SetEnabled(false, d);
        sugoroku_data.SetCurrent(next);

        // The prize is owed from the last step on, so that it is paid even if the game ends on the way.
        if (Steps == 0)
            CheckNextMass(masses[next]);

        car.SetDir(dir);
        sugoroku_data.SetCarDir(dir);
        var target = SetCarPosition(dir);
        var at = car.root!.LocalPosition;
        car.root.LocalPosition = dir is Dir.RIGHT or Dir.LEFT ? at with { Y = target.Y } : at with { X = target.X };
        car.Move(target, dir is Dir.RIGHT or Dir.LEFT ? SideSeconds : UpDownSeconds, EndCarMove);
        Manager.sound.PlaySe(Sound.eSe.BUS);
    }

    public void EndCarMove()
    {
        car.ShowReminder(Steps);
        if (Steps == 0)
        {
            car.HideReminder();
            Manager.sound.PlaySe(Sound.eSe.BUS_BRAKE);
            DoMassEvent(masses[sugoroku_data.current]);
        }
        else
        {
            Manager.sound.PlaySe(Sound.eSe.HEART);
            SetPanelTouch(true);
        }

        cursor.root!.LocalPosition = SetCursorPosition().XY();
        hideDirectionButton();
    }

    public void CheckNextMass(Mass square)
    {
        if (square.type is Role.COIN or Role.EXP or Role.FARM)
            sugoroku_data.SetMassEvent(1);
    }

    /// <summary>Shows the arrows that lead somewhere from the car's square, the way back included; none while no step remains.</summary>
    public void hideDirectionButton()
    {
        for (var dir = Dir.UP; dir < Dir.MAX; dir++)
            cursor.SetEnabled(Steps > 0 && Neighbour(sugoroku_data.current, dir) != -1, dir);
    }
}
