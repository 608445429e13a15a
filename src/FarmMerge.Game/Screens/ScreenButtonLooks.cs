using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Beside the screen's controller: no button of the screen looks pressable while a press would do
/// nothing, under an open panel or without its cause (no video loaded, no coin shop in the tutorial).
/// </summary>
public sealed class ScreenButtonLooks : Behaviour
{
    /// <summary>The row under the tool bar: Pause, Restart, Help.</summary>
    public List<ButtonLook> row = [];
    public ButtonLook? reward;
    public ButtonLook? coinShop;

    /// <summary>The line on the video's button while no video is ready; the manager keeps loading one.</summary>
    public GameObject? noVideo;

    protected override void Update()
    {
        // A panel over the screen, or a finished game: its score board holds the screen until the next one.
        var data = GameData.getInstance();
        var panelOpen = InputCapture.Top != null || data.isFail || data.isWin;
        foreach (var look in row)
        {
            look.Show(!panelOpen);
        }

        var videoReady = AdsManager.Instance?.IsRewardedReady() == true;
        reward?.Show(!panelOpen && videoReady);
        if (noVideo != null && noVideo.ActiveSelf == videoReady)
        {
            noVideo.SetActive(!videoReady);
        }

        coinShop?.Show(!panelOpen && MainScript.CoinShopMayOpen(data));
    }
}
