using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Util;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Screens;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Daily;

/// <summary>Counts the days on which the player comes by, and hands out their rewards, the earliest first.</summary>
public sealed class DailyLoginManager : Component
{
    private const float CardStagger = 0.05f;

    private DailyLoginElement[] _dailyLoginElements = [];
    private DailyLoginStats? _claimStats;

    public required ScrollView _scrollRect { get; init; }

    public required Func<DailyLoginStats, DailyLoginElement> _dailyLoginElementPrefab { get; init; }

    public required PlayAudioChannelSO _earnCoinAduio { get; init; }

    public required SceneObject _claim { get; init; }

    public required SceneObject _claimWithAd { get; init; }

    /// <summary>On the way to this screen, while there is something to claim.</summary>
    public required SceneObject Badge { get; init; }

    public float _timeRequireUpdate { get; init; } = 1;

    public void Initialized()
    {
        _dailyLoginElements =
        [
            .. ResourcesWarpper.GetAllDailyLoginStats().OrderBy(stats => stats.Day)
                .Select(stats => _scrollRect.Content.AddChild(_dailyLoginElementPrefab(stats))),
        ];
        Array.ForEach(_dailyLoginElements, card => card.Initialized());
        _scrollRect.Scrolled += OnChangeValue;
    }

    public bool CanClaim()
    {
        UpdateAllElement();
        return _claimStats is not null;
    }

    public void ReloadContent()
    {
        UpdateAllElement();
        foreach ((int index, DailyLoginElement card) in _dailyLoginElements.Index())
        {
            card.ContentReward.IsActive = true;
            card.AnimationShow.BaseOptions.StartDelay = index * CardStagger;
            card.AnimationShow.Show();
        }

        _scrollRect.NormalisedPosition = Vector2.Zero;
    }

    public void ClaimReward() => Claim(times: 1);

    public void ClaimX2Reward() => AdsManager.ShowRewardVideo("daily_login_x2", () => Claim(times: 2));

    /// <summary>Every card is brought up to date; the buttons act on the earliest day that can be claimed.</summary>
    public void UpdateAllElement()
    {
        UserDaily.CheckLastLogin();
        if (Array.FindAll(_dailyLoginElements, card => card.UpdateContent()).FirstOrDefault() is { } earliest)
        {
            ShowClaimBtn(earliest.DailyLoginStats);
        }
        else
        {
            DisableAllBtn();
        }
    }

    /// <summary>Cash can be had twice over for an advertisement; a car or a skin only as it is.</summary>
    public void ShowClaimBtn(DailyLoginStats stats)
    {
        _claimStats = stats;
        _claim.IsActive = Badge.IsActive = true;
        _claimWithAd.IsActive = stats.IsGoldReward;
    }

    public void DisableAllBtn() => _claim.IsActive = _claimWithAd.IsActive = Badge.IsActive = false;

    /// <summary>Cards that scroll out of sight are put away, and pop back as they come in.</summary>
    public void OnChangeValue(Vector2 position) => Array.ForEach(_dailyLoginElements, card => card.UpdateScale());

    // The date may change while the garage is open.
    protected override void OnFirstFrame() => Repeat(0, _timeRequireUpdate, UpdateAllElement);

    private static void ShowCar(DailyLoginStats reward, EUIName screen)
    {
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_back);
        HomeGarage.Ins.UpdateShowingCar(GameStats.Ins.GetCarIndexById(reward.carId));
        UIAnyWhere.OpenPopupAndCloseAllPopup(screen);
    }

    private void Claim(int times)
    {
        if (_claimStats is not { } reward)
        {
            return;
        }

        UserDaily.Claim(reward.Day);
        _claimStats = null;
        DisableAllBtn();
        UpdateAllElement();
        if (reward.IsGoldReward)
        {
            UserInventory.ChangeCurrency(CurrencyType.Cash, reward.gold * times);
            MagnetCoinControl.Ins.Play();
            _earnCoinAduio.Play();
        }
        else if (reward.IsSkinReward)
        {
            UserCustomize.UnlockForCash(reward.carId, EOptionType.Skin, reward.carSkin);
            UserCustomize.SetUse(reward.carId, EOptionType.Skin, reward.carSkin);
            ShowCar(reward, EUIName.CUSTOMIZE);
        }
        else
        {
            ShowCar(reward, EUIName.GARAGE);
            HomeGarage.Ins.GetCar();
        }
    }
}
