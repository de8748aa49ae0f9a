/*
 * Runs the reveal as a chain of tween groups: the banner's end calls ShowScoreLines, then a won
 * race goes through stars, record and total to the reward, while a lost one jumps straight to the
 * reward. Steps without content, such as no stars or no record, call the next step directly, so
 * the chain still reaches ShowReward. That last step matters most, because Active disabled the
 * buttons and they are enabled again only there.
 */
using System.Collections;
using zq.SDK;

// The result is revealed step by step, each step started by the end of the last one's tween group.
public partial class SettlementPage
{
    /// <summary>From one star's chime to the next.</summary>
    public const float StarSeconds = 0.75f;

    static void ShowAdverts()
    {
        // The rate flag is set when RatePage is offered, so no adverts are shown here until the
        // player has been asked.
        if (GameContext.Instance.rate)
        {
            SDKConnect.Singleton.ShowAds();
            SDKConnect.Singleton.ShowFeatureviewRect(1);
        }
    }

    /// <summary>
    /// The first match wins. A level-up comes before the rating, which DialogPage can offer itself
    /// once its unlock is confirmed. The upgrade hint is left for a lost race before the player has
    /// used the upgrade button.
    /// </summary>
    static void OfferFollowUp()
    {
        if (UserInfoParse.Singleton.Tip.Length > 0)
        {
            ShowPage<DialogPage>();
            ShowAdverts();
        }
        else if (RatePage.IsDue)
        {
            RatePage.Offer();
        }
        else if (IsWon || GameGlobalData.Singleton.tutorialFailed)
        {
            ShowAdverts();
        }
        else
        {
            ShowPage<TutorialPage>().failedUpgradeActive = true;
        }
    }

    void ShowScoreLines()
    {
        commonTopPage = ShowPage<CommonTopPage>();
        ClearTopBar();
        if (IsWon)
        {
            Find("jiesuan_result").SetActive(false);
            effectItem.PlayThen(Groups.ScoreLines, ShowStars);
        }
        else
        {
            ShowReward();
        }
    }

    void ShowStars()
    {
        var stars = Race.starNum;
        if (stars == 0)
        {
            ShowRecord();
            return;
        }

        UIPageRoot.Instance.StartRoutine(ChimeStars(stars));
        // The last star's group carries the chain on. With 3 stars the groups are 3, 4 and 5, and
        // 3 + 3 - 1 = 5 leads to ShowRecord; with 1 star it is group 3.
        effectItem.Finished(Groups.FirstStar + stars - 1, ShowRecord);
        for (var star = 0; star < stars; star++)
        {
            effectItem.Play(Groups.FirstStar + star, true);
        }
    }

    IEnumerator ChimeStars(int stars)
    {
        // The routine runs on UIPageRoot, not on this page, so the sound source is checked before
        // each chime. Three stars chime at about 0, 0.75 and 1.5 seconds.
        for (var star = 0; star < stars && starSound.IsPresent(); star++)
        {
            starSound.Stop();
            AudioManager.Singleton.PlaySound(starSound, AudioName.star);
            yield return new WaitSeconds(StarSeconds);
        }
    }

    void ShowRecord()
    {
        if (Race.isNewRecord)
        {
            effectItem.PlayThen(Groups.Record, ShowTotal);
        }
        else
        {
            ShowTotal();
        }
    }

    void ShowTotal() => effectItem.PlayThen(Groups.Total, ShowReward);

    void ShowReward() => effectItem.PlayThen(Groups.Reward, () =>
    {
        OfferFollowUp();
        commonTopPage?.FreshMoney();
        EnableButtons(true);
    });

    /// <summary>The tween groups of the page's template. The second and third star follow the first's number.</summary>
    public static class Groups
    {
        public const int Banner = 1;
        public const int ScoreLines = 2;
        public const int FirstStar = 3;
        public const int Record = 6;
        public const int Total = 7;
        public const int Reward = 8;
    }
}
