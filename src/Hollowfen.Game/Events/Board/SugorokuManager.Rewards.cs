using Role = Hollowfen.Game.SugorokuManager.Mass.eType;

namespace Hollowfen.Game;

// What the square where the car stops pays. A special square keeps its role until its prize has been credited, so that a
// prize interrupted at any moment is paid at the next opening, and only once.
public sealed partial class SugorokuManager
{
    private const float FarmEffectRise = 0.7f;
    private const int FarmPromptRaise = 500;
    private static readonly Vector2 FarmPromptPlace = new(0, 0.3f);

    /// <summary>A farm prize that is owed and not yet on its way: its coins and experience, and where they fly from.</summary>
    private (int Coin, int Exp, Vector2 From)? farm_owed;

    public void CheckMassEvent(Mass square)
    {
        if (Steps != 0)
            return;

        if (sugoroku_data.mass_event == 1 && square.type is Role.COIN or Role.EXP or Role.FARM)
        {
            DoMassEvent(square);
            return;
        }

        var id = sugoroku_data.map_id;
        var current = sugoroku_data.current;
        switch (square.type)
        {
            case Role.COIN:
                sugoroku_data.SetCoinMass(-1);
                coin_bag?.Destroy();
                SetCoinMass(id, current);
                break;
            case Role.EXP:
                sugoroku_data.SetExpMass(-1);
                exp_bag?.Destroy();
                SetExpMass(id, current);
                break;
            case Role.FARM:
                sugoroku_data.SetFarmMass(-1);
                balloon?.Destroy();
                RemoveFarmMass(current);
                SetFarmMass(id, current);
                break;
        }
    }

    public void DoMassEvent(Mass square)
    {
        var id = sugoroku_data.map_id;
        var index = masses.IndexOf(square);
        var at = square.renderer.Node.Position;
        switch (square.type)
        {
            case Role.NORMAL:
                Manager.sound.PlaySe(Sound.eSe.EXP);
                Effect.Exp(manager.data.level, 1, at, LevelManager.ExpTarget(), Color.White)
                    .AddFinishCallback(() => Manager.sound.PlaySe(Sound.eSe.EXP_ARRIVAL));
                ReadyForTheNextTurn();
                break;
            case Role.HOME:
                Manager.sound.PlaySe(Sound.eSe.GET);
                ReadyForTheNextTurn();
                break;
            case Role.COIN when coin_bag is { } bag:
                bag.AddValue(Price.CoinSugorokuBag());
                Common.TouchBag(bag, () => Delivered(() => sugoroku_data.SetCoinMass(-1)));
                Restart(seq => seq.Wait(2).Call(() => SetCoinMass(id, index)).Call(ReadyForTheNextTurn));
                break;
            case Role.EXP when exp_bag is { } bag:
                bag.AddValue(Price.ExpSugorokuBag());
                Common.TouchBag(bag, () => Delivered(() => sugoroku_data.SetExpMass(-1)));
                Restart(seq => seq.Wait(2).Call(() => SetExpMass(id, index)).Call(ReadyForTheNextTurn));
                break;
            case Role.FARM:
                PlayFarmPrize(square, id, index);
                break;
            default:
                SetPanelTouch(true);
                break;
        }
    }

    private void PlayFarmPrize(Mass square, int id, int index)
    {
        var (coin, exp) = (Price.CoinSugorokuFarm(), Price.ExpSugorokuFarm());
        var parent = square.renderer.Node;
        mass_sequence?.Kill();
        Effect.Run(Resources.Template("Prefab/effect_sugoroku_farm"), parent.Position + new Vector2(0, FarmEffectRise), parent);
        Manager.sound.PlaySe(Sound.eSe.LEVELUP_SMALL);
        var prompt = Common.CreateSugorokuFarmPrompt(coin, exp, parent, FarmPromptPlace);

        // The board is itself a panel: its prize board stands in front of it, the die and the car.
        Utils.SetOrderInLayer(prompt.root, FarmPromptRaise);
        farm_prompt = prompt;
        farm_owed = (coin, exp, prompt.coin.Position);
        Restart(seq => seq
            .Wait(1)
            .Call(() => SendFarmPrize(prompt.coin.Position, prompt.exp.Position))
            .Wait(2)
            .Call(() =>
            {
                prompt.root.Destroy();
                farm_prompt = null;
                balloon?.Destroy();
                RemoveFarmMass(index);
            })
            .Wait(2)
            .Call(() => SetFarmMass(id, index))
            .Call(ReadyForTheNextTurn));
    }

    /// <summary>The farm's coins and experience fly off together; the square gives up its role when both have landed.</summary>
    private void SendFarmPrize(Vector2 coinFrom, Vector2 expFrom)
    {
        if (farm_owed is not { } owed)
            return;

        farm_owed = null;
        var landed = 0;
        void Land()
        {
            if (++landed == 2)
                Delivered(() => sugoroku_data.SetFarmMass(-1));
        }

        Effect.Coin(owed.Coin, 6, coinFrom, CoinManager.CoinTarget(), Color.White).AddFinishCallback(() =>
        {
            Manager.sound.PlaySe(Sound.eSe.COINS_ARRIVAL);
            Land();
        });
        Effect.Exp(owed.Exp, 6, expFrom, LevelManager.ExpTarget(), Color.White).AddFinishCallback(() =>
        {
            Manager.sound.PlaySe(Sound.eSe.EXP_ARRIVAL);
            Land();
        });
    }

    /// <summary>A prize that was owed when the board closed or the scene went is sent on its way at once.</summary>
    private void DeliverWhatIsOwed()
    {
        if (farm_owed is { } owed)
            SendFarmPrize(owed.From, owed.From);
    }

    /// <summary>The prize has landed: it is no longer owed, and its square is free to move.</summary>
    private void Delivered(Action release)
    {
        sugoroku_data.SetMassEvent(0);
        release();
    }

    private void ReadyForTheNextTurn()
    {
        dice_area.EnableDice();
        SetPanelTouch(true);
    }

    private void Restart(Func<Sequence, Sequence> steps)
    {
        mass_sequence?.Kill();
        mass_sequence = steps(Tween.Sequence(Node));
    }
}
