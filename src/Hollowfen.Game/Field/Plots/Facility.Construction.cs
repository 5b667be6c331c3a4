namespace Hollowfen.Game;

// Building takes ten minutes of wall-clock time from a saved start, so it goes on while the game is closed.
public sealed partial class Facility
{
    private static readonly Vector2 TimeLeftPosition = new(0, -0.088f);

    // The farmer lives beside the plot and its worker under it, so each has the same spots in its own space.
    private readonly List<Data.ConstructPosition> const_positions = [];
    private readonly List<Data.ConstructPosition> const_worker_positions = [];
    private Progress? construct_prog;

    private MainCharacter Builder => worker ?? main;

    private List<Data.ConstructPosition> BuilderPositions => worker is null ? const_positions : const_worker_positions;

    /// <summary>Starts a construction, or resumes one, that began at <paramref name="time"/>.</summary>
    public void StartConstruct(ulong time)
    {
        SetTimer(CONSTRUCT_TIMER, time);
        construct_prog = RunTimerBar(CONSTRUCT_TIMER, Node, CONST_BAR_POS, CONSTRUCT_TIME, FinishConstruct);
        construct_prog.SetTextVisibility(true, TimeLeftPosition, Color.White, PROGRESS_ORDER + 1);
        construct_prog.Show();
        Builder.RegistConstructQueue(BuilderPositions);
        ChangeState(eState.CONSTRUCT);
        SetConstructVideo();
    }

    /// <summary>Opens a finished facility.</summary>
    public void CreateFacility()
    {
        progress.ForcedDestroy(Node, CONSTRUCT_TIMER);
        Manager.sound.PlaySe(Sound.eSe.APPEAR);
        CreateEffectPaper();
        ChangeState(eState.ACTIVE);
        if (IsOpenForFishing)
        {
            SetTouchEnabled(true);
            FishingTime();
        }

        Reward.Exp(Price.ExpAddFacility(type), 3, Node.Position);
    }

    private void FinishConstruct()
    {
        construct_prog = null;
        WithdrawOffer();
        SetTimer(CONSTRUCT_TIMER, 0);
        Manager.sound.PlaySe(Sound.eSe.SMOKE);
        CreateEffectPaper();
        ChangeState(eState.FIX);
        SaveData.Save();
        Builder.NotifyConstruct(BuilderPositions);
    }

    private void CreateConstructPositions()
    {
        int order = GetBaseOrder() + BuilderOrder;
        for (int i = 0; i < WORK_MAX; i++)
        {
            Vector2 inWorld = Node.ToWorld(const_pos[i]);
            const_positions.Add(new(flipX[i], Node.Parent?.ToLocal(inWorld) ?? inWorld, !OnResort, order));
            const_worker_positions.Add(new(flipX[i], const_pos[i], !OnResort, order));
        }
    }
}
