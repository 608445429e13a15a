using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The back key goes to the top modal layer, once per press; the screen gets it only when no layer is up.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly EngineScope scope = new();
    private readonly List<string> taken = [];

    public void Dispose() => scope.Dispose();

    /// <summary>A layer that closes itself when it takes the back key.</summary>
    private sealed class ClosingLayer : Behaviour
    {
        public Action<string>? onTaken;

        protected internal override void Update()
        {
            if (GameObject.GetComponent<InputCapture>()!.TakeBackKey())
            {
                onTaken?.Invoke(GameObject.Name);
                GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The screen's own back action, as the audio pool has it.</summary>
    private sealed class Screen : Behaviour
    {
        public Action<string>? onTaken;

        protected internal override void Update()
        {
            if (InputCapture.TakeUncapturedBackKey())
            {
                onTaken?.Invoke("screen");
            }
        }
    }

    private GameObject Layer(string name)
    {
        var layer = new GameObject(name);
        layer.AddComponent<InputCapture>();
        layer.AddComponent<ClosingLayer>().onTaken = taken.Add;
        return layer;
    }

    private void PressBack()
    {
        scope.Host.Input.SetKey(Key.Back, down: true);
        scope.Frame();
        scope.Host.Input.SetKey(Key.Back, down: false);
        scope.Frame();
    }

    // Behaviours update in the order their objects were made: the screen's before the layers' or after.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_press_closes_only_the_top_layer_and_the_screen_gets_the_one_after_the_last(bool screenFirst)
    {
        var screen = screenFirst ? new GameObject("pool") : null;
        var shop = Layer("shop");
        var dialog = Layer("dialog");
        screen ??= new GameObject("pool");
        screen.AddComponent<Screen>().onTaken = taken.Add;
        Assert.True(dialog.GetComponent<InputCapture>()!.HasInput);

        PressBack();
        Assert.Equal(["dialog"], taken);
        Assert.True(shop.GetComponent<InputCapture>()!.HasInput);

        PressBack();
        Assert.Equal(["dialog", "shop"], taken);

        PressBack();
        Assert.Equal(["dialog", "shop", "screen"], taken);
    }

    [Fact]
    public void A_layer_below_that_updates_after_the_top_one_closed_does_not_get_the_same_press()
    {
        var dialog = Layer("dialog"); // made first, so it updates first, but opened over the shop
        dialog.SetActive(false);
        var shop = Layer("shop");
        dialog.SetActive(true);

        PressBack();
        Assert.Equal(["dialog"], taken);
        Assert.True(shop.ActiveSelf);
    }

    [Fact]
    public void A_back_key_not_pressed_is_taken_by_nobody()
    {
        var layer = Layer("dialog");
        scope.Frame();
        Assert.False(layer.GetComponent<InputCapture>()!.TakeBackKey());
        Assert.False(InputCapture.TakeUncapturedBackKey());
        Assert.Empty(taken);
    }
}
