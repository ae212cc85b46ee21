using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Engine.Native;

/// <summary>
/// The desktop/headless stand-in for the publisher's host application: toasts, notices, the
/// exit question and a rewarded-video stand-in, drawn as widgets on a canvas that survives
/// scene loads. Its timers run on real time, so they also run while the game is paused.
/// </summary>
public sealed class NativeHostLayer : Component
{
    public const float ToastSeconds = 2f;
    public const int VideoSeconds = 5;

    private NativeHostView? _view;
    private NativeBridge? _bridge;
    private Routine? _toastTimer;
    private Routine? _video;

    /// <summary>Builds the layer among the objects that survive scene loads.</summary>
    internal static NativeHostLayer Create(NativeBridge bridge)
    {
        var root = bridge.Runtime.PersistentScene.Create("Native Host");
        var view = new NativeHostView(root);
        var layer = root.AddComponent<NativeHostLayer>();
        layer._view = view;
        layer._bridge = bridge;
        view.NoticeClose.Clicked += layer.CloseNotice;
        view.ExitYes.Clicked += layer.ConfirmExit;
        view.ExitNo.Clicked += layer.CancelExit;
        return layer;
    }

    private NativeHostView View => _view ?? throw new InvalidOperationException("the host layer was not created by its bridge");

    public bool ToastShown => View.Toast.ActiveSelf;
    public string ToastText => View.ToastText.Content;
    public bool NoticeShown => View.Notice.ActiveSelf;
    public string NoticeTitle => View.NoticeTitle.Content;
    public string NoticeBody => View.NoticeBody.Content;
    public bool ExitQuestionShown => View.ExitDialogue.ActiveSelf;
    public bool VideoShown => View.Video.ActiveSelf;
    public string VideoCountdown => View.VideoCountdown.Content;

    /// <summary>Shows <paramref name="text"/> for two seconds; a newer toast replaces it and starts the time again.</summary>
    public void ShowToast(string text)
    {
        View.ToastText.Content = text;
        View.Toast.SetActive(true);
        StopRoutine(_toastTimer);
        _toastTimer = StartRoutine(HideToastLater());
    }

    public void ShowNotice(string title, string body)
    {
        View.NoticeTitle.Content = title;
        View.NoticeBody.Content = body;
        View.Notice.SetActive(true);
    }

    public void CloseNotice() => View.Notice.SetActive(false);

    public void AskExit() => View.ExitDialogue.SetActive(true);

    public void ConfirmExit()
    {
        View.ExitDialogue.SetActive(false);
        _bridge?.RequestQuit();
    }

    public void CancelExit() => View.ExitDialogue.SetActive(false);

    /// <summary>Plays the stand-in; a request while one plays starts it over, with one payout at its end.</summary>
    public void PlayRewardedVideo()
    {
        StopRoutine(_video);
        _video = StartRoutine(PlayVideo());
    }

    private IEnumerator HideToastLater()
    {
        yield return Wait.ForRealSeconds(ToastSeconds);
        View.Toast.SetActive(false);
    }

    private IEnumerator PlayVideo()
    {
        View.Video.SetActive(true);
        for (int left = VideoSeconds; left > 0; left--)
        {
            View.VideoCountdown.Content = NativeTexts.VideoCountdown(left);
            yield return Wait.ForRealSeconds(1f);
        }
        View.Video.SetActive(false);
        _bridge?.DeliverReward();
    }
}
