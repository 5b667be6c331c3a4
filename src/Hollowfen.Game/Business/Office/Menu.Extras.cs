using static Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

// The menu's smaller parts: the album's badge, the consent or privacy button, the banner that recommends another game
// once in eight openings, and the checks that a closing runs for the ending and for a review.
public sealed partial class Menu
{
    private const int FullGrade = 4;
    private const int RecommendEvery = 7;

    /// <summary>Openings since the banner last showed. It lasts as long as the game runs.</summary>
    private static int recommend_count;

    /// <summary>Kinds that the ending does not wait for: the seasonal turkey and cow, and the seasonal guests.</summary>
    private static readonly (Data.CharacterData.eType Section, int Id)[] NotNeededForEnding =
    [
        (FARMANIMAL, (int)FarmAnimal.eType.TURKEY_1), (FARMANIMAL, (int)FarmAnimal.eType.COW_2),
        (CUSTOMER, (int)Customer.eType.CUSTOMER_8), (CUSTOMER, (int)Customer.eType.CUSTOMER_9),
    ];

    private ClipPlayer consent = null!;
    private Node policy = null!;

    public ClipPlayer new_icon { get; set; } = null!;

    /// <summary>Shows the album's badge while any album entry is newly registered.</summary>
    public void SetNewIcon()
    {
        new_icon.Node.Active = false;
        if (Manager.GetData().character_data.Any(section => section.contents.Any(entry => entry.new_reg == Data.YES)))
        {
            new_icon.Node.Active = true;
            Utils.Play(new_icon, "new", 1, 0);
        }
    }

    public void SetConsentIcon()
    {
        consent = Node.Get<ClipPlayer>("b_consent");
        consent.Node.Get<TouchEvent>().ClickDown.Add(() =>
        {
            ClickSE();
            Utils.Play(consent, "PushIcon", 1, 0);
        });
        consent.Node.Active = WebMediator.IsEEA();
    }

    public void SetPrivacyPolicyIcon()
    {
        policy = Node.Child("b_policy");
        policy.Get<TouchEvent>().ClickDown.Add(ClickSE);
        policy.Active = !WebMediator.IsEEA();
    }

    public void SetConsentVisibility(bool visibility)
    {
        if (WebMediator.IsEEA())
            consent.Node.Active = visibility;
        else
            policy.Active = visibility;
    }

    public void TouchConsent() => WebMediator.SetConsentForm();

    public void TouchPrivacyPolicy() => LinkEvent.GoToPrivacyPolicy();

    /// <summary>Keeps the privacy policy within reach while the tutorial lets nothing else be tapped.</summary>
    public void AddTutorialPrivacyPolicy(TouchManager tm) => tm.AddSpecific(Node.Get<TouchEvent>("b_policy"));

    public void SetRecommendBanner()
    {
        Node banner = Node.Child("b_recommend");
        if (recommend_count++ < RecommendEvery)
        {
            banner.Active = false;
            return;
        }

        banner.Active = true;
        banner.Get<SpriteRenderer>("contents").Sprite = Manager.GetData().lang == Data.eLang.JP
            ? SpriteManager.GetRecommendJp(LinkEvent.eApp.PELTERDALE)
            : SpriteManager.GetRecommendEn(LinkEvent.eApp.PELTERDALE);
        recommend_count = 0;
    }

    public void ClickRecommend() => LinkEvent.PushedRecommend((int)Manager.GetData().lang);

    /// <summary>Whether the normal farm is complete: everything at its last grade, all land bought, every regular kind met.</summary>
    public bool ChkEnding()
    {
        Data data = Manager.GetData();
        const Data.eFarmType normal = Data.eFarmType.NORMAL;
        return Data.farm_type == normal
            && data.ending != Data.YES
            && data.hotel_data.level == FullGrade && data.sailo_data.level == FullGrade && data.store_data.level == FullGrade
            && data.facility_data.All(plot => plot.enabled == Data.YES)
            && AllMet(data, FARMANIMAL, Convert.FarmAnimalLength(normal))
            && AllMet(data, WILDANIMAL, Convert.WildAnimalLength(normal))
            && AllMet(data, FISH, Convert.FishLength(normal))
            && AllMet(data, CUSTOMER, Convert.CustomerLength(normal));
    }

    /// <summary>A review is asked for once, after the farm has grown: its fourth plot bought and two workers hired.</summary>
    public bool ChkReview()
    {
        Data data = Manager.GetData();
        return data.review_flag != Data.YES
            && data.facility_data[3].enabled == Data.YES
            && data.worker_data.worker_level.Count(level => level != 0) >= 2;
    }

    public void SetReviewPopUp()
    {
        Manager.sound.PlaySe(Sound.eSe.ALBUM);
        reviewPrefab = Resources.Create(Manager.GetData().lang == Data.eLang.JP ? "Prefab/review_jp" : "Prefab/review_en", office.Node);
        reviewPrefab.Get<ReviewManager>().Init(reviewPrefab);
        Manager.GetData().SetReview();
    }

    private static bool AllMet(Data data, Data.CharacterData.eType section, int count) =>
        Enumerable.Range(0, count).All(id => data.GetReg(section, id) != 0 || NotNeededForEnding.Contains((section, id)));
}
