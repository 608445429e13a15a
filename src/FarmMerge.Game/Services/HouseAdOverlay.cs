using System.Collections;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The screen of a house ad while it shows: it holds an interstitial until it may be closed, runs a
/// rewarded video to its reward, walks the animal, and takes the controls and the back key. It runs
/// on real time, so a paused game does not stop it, and leaves the game's time scale alone.
/// </summary>
public sealed class HouseAdOverlay : Behaviour, IBackKeyHandler
{
    public const string CloseButton = "btnClose";
    public const string SkipButton = "btnSkip";
    public const string Picture = "picture";

    private const float StrideSeconds = 0.25f;

    public HouseAdShow? show;
    public Button? button;
    public TextLabel? caption;

    /// <summary>The rewarded video's seconds left, and its progress bar, whose x scale grows from 0 to 1.</summary>
    public TextLabel? countdown;
    public Transform? progress;

    /// <summary>Pictures that play frames in turn (the animal's strides).</summary>
    public List<(SpriteRenderer Renderer, Sprite[] Frames)> walkers = [];

    /// <summary>The interstitial has been held long enough, or the video has paid its reward.</summary>
    public bool closable;

    /// <summary>Starts the ad's clock; the builder calls it once the screen is wired.</summary>
    public void Begin()
    {
        if (show == null)
        {
            return;
        }

        StartCoroutine("hold", show.IsRewardedVideo ? PlayVideo(show.Seconds) : HoldCard(show.Seconds));
        if (walkers.Count > 0)
        {
            StartCoroutine("walk", Walk());
        }
    }

    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case CloseButton:
            case SkipButton:
                show?.Close();
                break;
            case Picture:
                show?.Click();
                break;
        }
    }

    /// <summary>Back closes what may be closed: a held interstitial, any rewarded video (before its end, a skip).</summary>
    public void OnBackKey()
    {
        if (show != null && (closable || show.IsRewardedVideo))
        {
            show.Close();
        }
    }

    protected override void OnDestroy() => show?.OverlayDestroyed();

    private IEnumerator HoldCard(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            SetText(caption, AdTexts.CloseIn.Format(left));
            yield return new WaitForSecondsRealtime(1);
        }

        ShowClosable();
    }

    private IEnumerator PlayVideo(int seconds)
    {
        progress?.ScaleTo(Vector3.One, seconds).SetEase(Ease.Linear).SetUpdate(true);
        for (var left = seconds; left > 0; left--)
        {
            SetText(countdown, AdTexts.RewardIn.Format(left));
            yield return new WaitForSecondsRealtime(1);
        }

        SetText(countdown, AdTexts.RewardEarned.Text);
        ShowClosable();

        // Last: the reward's callback is the game's, and may close the ad itself.
        show?.EarnReward();
    }

    /// <summary>The button turns into a green "Close" that works.</summary>
    private void ShowClosable()
    {
        closable = true;
        SetText(caption, AdTexts.Close.Text);
        if (button != null)
        {
            button.GameObject.Name = CloseButton;
            button.Recolor(AdOverlayViews.GoColour);
            button.interactable = true;
        }
    }

    private IEnumerator Walk()
    {
        for (var step = 0; ; step++)
        {
            foreach (var (renderer, frames) in walkers)
            {
                renderer.Sprite = frames[step % frames.Length];
            }

            yield return new WaitForSecondsRealtime(StrideSeconds);
        }
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
