namespace Hollowfen.Game;

// What a visitor gives: a heart now and then, and, on the field, experience dropped on the grass.
public partial class WildAnimal
{
    private const int FirstHeartSeconds = 10;
    private const int HeartSecondsMin = 30;
    private const int HeartSecondsMax = 60;
    private const int ExpOdds = 15;
    private const int ExpLuckyDraw = 5;
    private const int ExpDropSeconds = 10;
    private const int HeartLift = 100;
    private const int ExpDropBelow = 3;

    private static readonly Vector2 ExpDropOffset = new(0.1f, -0.01f);

    /// <summary>The wait for its next heart. A heart that stays untouched holds the next one back.</summary>
    public Timer.TimeData? heart_timer { get; protected set; }

    /// <summary>A newcomer to the album shows its first heart soon; a known kind takes its time.</summary>
    public void SetHeartTimer()
    {
        Timer.Remove(heart_timer);
        var known = manager.data.GetReg(Data.CharacterData.eType.WILDANIMAL, (int)type) != Data.NO;
        var seconds = known ? Rng.Range(HeartSecondsMin, HeartSecondsMax) : FirstHeartSeconds;
        heart_timer = Timer.Create(Clock.Ticks, seconds, OccurHeartTime, true, Node);
    }

    public void OccurHeartTime() => Common.OccurHeart(type, Node, BodyOrder + HeartLift, SetHeartTimer);

    /// <summary>Now and then a walker on the field leaves experience behind, which soon fades if nobody takes it.</summary>
    public void OccurExp()
    {
        if (category != eCATEGORY.NORMAL || Rng.Range(0, ExpOdds) != ExpLuckyDraw)
            return;

        var drop = Common.OccurMapExp(Price.ExpWildAnimalTip(type), Node.Position + ExpDropOffset, BodyOrder - ExpDropBelow, static () => { });
        Timer.Create(Clock.Ticks, ExpDropSeconds, () =>
        {
            if (drop.Exists())
                drop.Destroy();
        });
    }

    private int BodyOrder => Node.Get<SpriteRenderer>("sprite").Order;
}
