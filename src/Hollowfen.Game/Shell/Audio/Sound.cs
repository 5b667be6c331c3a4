namespace Hollowfen.Game;

/// <summary>All music and sound effects: one source for the music, and three that take turns with the effects.</summary>
public sealed partial class Sound : Component
{
    public const int AUDIOSOURCE_MAX = 4;
    public const int BGM_INDEX = 0;
    public const int PLAYONESHOT_START = 1;
    private const int GET_INDEX = 1;
    private const int EAT_INDEX = 3;

    private int index;
    private Sequence? sequence;

    public Manager manager { get; private set; } = null!;

    public SoundSource[] audioSource { get; private set; } = [];

    public SoundClip?[] BGM { get; set; } = [];

    public SoundClip?[] SE { get; set; } = [];

    private SoundSource Music => audioSource[BGM_INDEX];

    public void Init(Manager m)
    {
        manager = m;
        index = PLAYONESHOT_START;
        audioSource = [.. Node.Components.OfType<SoundSource>()];
    }

    public void PlaySe(eSe type)
    {
        audioSource[index].PlayOneShot(SE[(int)type]);
        index = index + 1 < AUDIOSOURCE_MAX ? index + 1 : PLAYONESHOT_START;
    }

    public void ClickSound() => PlaySe(eSe.CLICK);

    public void CancelSound() => PlaySe(eSe.CANCEL);

    /// <summary>Cutting grass, or the resort's seaweed.</summary>
    public void GlassCutSe(Data.eFarmType ftype)
    {
        if (ftype is Data.eFarmType.NORMAL or Data.eFarmType.RESORT)
            PlaySe(ftype == Data.eFarmType.NORMAL ? eSe.GRASS_CUT : eSe.SEEWEED_CUT);
    }

    /// <summary>The pick-up sound, dropped while two are busy so that a big harvest does not pile up.</summary>
    public void PlayGet() => PlayOnFreeSource(eSe.GET, GET_INDEX, EAT_INDEX - 1);

    /// <summary>The feeding sound, dropped while its source is busy.</summary>
    public void PlayEat() => PlayOnFreeSource(eSe.EAT, EAT_INDEX, EAT_INDEX);

    public void PlayBgm(eBgm type)
    {
        Music.Clip = (type, Data.farm_type) switch
        {
            (eBgm.OPENING, _) => Resources.Sound("sound/bgm_0"),
            (eBgm.FIELD, Data.eFarmType.RESORT) => Resources.Sound("sound/bgm_4"),
            (eBgm.FIELD, not Data.eFarmType.NORMAL) => Music.Clip,
            _ => BGM[(int)type],
        };
        Music.Play();
    }

    /// <summary>Sets the music's volume at once, and stops a fade under way.</summary>
    public void SetVolumeBgm(float volume)
    {
        sequence?.Kill();
        Music.Volume = volume;
    }

    /// <summary>Fades the music from the volume that it has now.</summary>
    public void ToSmallBgm(float fin_volume, float dulation)
    {
        sequence?.Kill();
        sequence = Tween.Sequence(this).Append(Tween.Float(this, () => Music.Volume, value => Music.Volume = value, fin_volume, dulation));
    }

    private void PlayOnFreeSource(eSe type, int first, int last)
    {
        for (var i = first; i <= last; i++)
        {
            if (audioSource[i].IsPlaying)
                continue;

            audioSource[i].Clip = SE[(int)type];
            audioSource[i].Play();
            return;
        }
    }
}
