/*
 * Freezes the drive and shows a panel with counts, distance and the coming mileage rewards.
 * OpenGamePause builds the content, holds DriveFreeze and then brings up the ad rectangle after a
 * possible interstitial. The close, garage, restart, challenge and settings buttons go through
 * Leave, which hides the rectangle before PauseButton.Press runs their work. Going to the settings
 * keeps the drive frozen, and BackToPause returns without rebuilding the rows.
 * CloseGamePauseNoInterAds releases the freeze, and the challenge buttons use it before they act.
 */
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Events;
using Sundrift.World.Hud;
using Sundrift.World.Settings;

namespace Sundrift.World.Pause;

/// <summary>The pause panel: what the player has done so far, what is next, and the ways on from here.</summary>
public sealed class GamePause : Component
{
    /// <summary>
    /// Rows of rewards ahead when no earned car is waiting.
    /// </summary>
    private const int MostRows = 4;

    public required DriveFreeze Freeze { get; init; }

    public required TweenAnimationBase _parent { get; init; }

    public required SceneObject _defaultParent { get; init; }

    public required SceneObject _challengeParent { get; init; }

    public required SceneObject _missionParent { get; init; }

    public required GameSettings _gameSettings { get; init; }

    public required SettingGameplay MoreSettings { get; init; }

    public required Func<MissionMileageData, MissionElement> _missionElementPrefab { get; init; }

    public required Func<MissionMileageData, MissionClaimElement> _missionClaimElementPrefab { get; init; }

    public required Label _challengeCountTxt { get; init; }

    public required Label _distanceTxt { get; init; }

    public required Label _cashCollectTxt { get; init; }

    public required SceneObject mrecPos { get; init; }

    public void OpenGamePause()
    {
        OpenPauseNoAds();
        PauseButton.Press(ShowRectangle);
    }

    public void OpenPauseNoAds()
    {
        ReloadContent();
        Freeze.Hold();
        _parent.Show();
        _challengeParent.IsActive = RunningChallenge.Current is not null;
        _defaultParent.IsActive = RunningChallenge.Current is null;
    }

    public void CloseGamePause() => Leave(CloseGamePauseNoInterAds);

    public void CloseGamePauseNoInterAds()
    {
        CallAdsManager.HideMREC();
        Freeze.Release();
        _parent.Object.IsActive = false;
    }

    /// <summary>
    /// Freeze is not released here, nor in Restart; DriveFreeze puts Time.Scale back to 1 when it
    /// is destroyed.
    /// </summary>
    public void BackToGaraSetting() => Leave(MenuController.Ins.BackToGarageButton);

    public void Restart() => Leave(MenuController.Ins.RestartGameButton);

    public void RetryChallenge() => Leave(() => ResumeAnd(challenge => challenge.RetryEvent()));

    public void LeaveChallenge() => Leave(() => ResumeAnd(challenge => challenge.LeaveEvent()));

    public void OpenSetting() => Leave(() =>
    {
        _parent.Object.IsActive = false;
        _gameSettings.OpenSetting();
    });

    public void OpenMoreSettings() => PauseButton.Press(() =>
    {
        _gameSettings.SettingParent.Object.IsActive = false;
        MoreSettings.OpenPanel();
    });

    /// <summary>
    /// OpenSetting hid the rectangle on the way out, so it has to be shown again.
    /// </summary>
    public void BackToPause() => PauseButton.Press(() =>
    {
        _parent.Show();
        _gameSettings.CloseSetting();
        ShowRectangle();
    });

    public void ReloadContent()
    {
        float driven = UserMission.GetKilometer();
        int events = ResourcesWarpper.GetAllGameEvent().Length;
        _challengeCountTxt.Text = $"{UserEvent.CompleteEventCount()}/{events}";
        _distanceTxt.Text = $"{driven:0.0} KM";
        _cashCollectTxt.Text = $"{UserGold.GetClaimCount()}/{GamePlayManager.Ins.GoldManager.GoldCount}";

        // Works on a copy of the children, since destroying a row changes the list being walked.
        Array.ForEach([.. _missionParent.Children], row => row.DestroyNow());
        MissionMileageData[] missions = ResourcesWarpper.GetAllMissionMileageData();
        MissionMileageData? earned = Array.Find(missions, mission => mission.IsCarWaiting);
        if (earned is not null)
        {
            _missionParent.AddChild(_missionClaimElementPrefab(earned)).Initialized(earned);
        }

        // A waiting car takes the first row and leaves room for one more. With 25 km driven and
        // rewards at 20, 30, 40 and 50, the rows ahead are 30, 40 and 50 without a waiting car,
        // and 30 alone with one.
        int room = earned is null ? MostRows : 1;
        foreach (MissionMileageData ahead in missions.Where(mission => driven < mission.RequireKilometer).Take(room))
        {
            _missionParent.AddChild(_missionElementPrefab(ahead)).Initialized(driven, ahead);
        }
    }

    private static void Leave(Action then)
    {
        CallAdsManager.HideMREC();
        PauseButton.Press(then);
    }

    private void ResumeAnd(Action<IChallenge> act)
    {
        // Releases the drive first, so that the challenge acts with time running. If none is
        // current, the panel just closes.
        CloseGamePauseNoInterAds();
        if (RunningChallenge.Current is { } challenge)
        {
            act(challenge);
        }
    }

    private void ShowRectangle() => CallAdsManager.ShowMREC(mrecPos, "pause");
}
