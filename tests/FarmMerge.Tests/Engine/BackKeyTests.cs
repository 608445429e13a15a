using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The back key and modal layers: the top layer takes the key before any update reads it.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly EngineScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Takes the key from the route after any layer, as the audio pool does.</summary>
    private sealed class Reader : Behaviour, IKeyTaker
    {
        public int Seen { get; private set; }

        public int KeyOrder => KeyOrders.Scene;

        public bool TakeKey(Key key)
        {
            Seen += key == Key.Back ? 1 : 0;
            return key == Key.Back;
        }
    }

    private sealed class Closer : Behaviour, IBackKeyHandler
    {
        public int Told { get; private set; }

        /// <summary>Whether it closes its layer when told, as an ad that may be closed does.</summary>
        public bool Closes { get; set; }

        public void OnBackKey()
        {
            Told++;
            if (Closes)
            {
                GameObject.SetActive(false);
            }
        }
    }

    public enum Layers
    {
        None,
        WithHandler,
        WithoutHandler,
        SwitchedOff,
        TwoLayers,
    }

    // what is up; whether the reader sees the key; how often the top and the lower layer are told
    [Theory]
    [InlineData(Layers.None, 1, 0, 0)]
    [InlineData(Layers.WithHandler, 0, 1, 0)]
    [InlineData(Layers.WithoutHandler, 0, 0, 0)]
    [InlineData(Layers.SwitchedOff, 1, 0, 0)]
    [InlineData(Layers.TwoLayers, 0, 1, 0)]
    public void The_top_modal_layer_takes_the_back_key_from_everything_under_it(Layers layers, int seen, int topTold, int lowerTold)
    {
        var reader = new GameObject("music").AddComponent<Reader>();
        var lower = Layer("dialog", handler: true);
        var top = Layer("ad", handler: layers != Layers.WithoutHandler);
        lower.GameObject.SetActive(layers == Layers.TwoLayers);
        top.GameObject.SetActive(layers != Layers.None);
        if (layers == Layers.SwitchedOff)
        {
            top.GameObject.GetComponent<InputCapture>()!.Enabled = false;
        }

        scope.Host.Input.SetKey(Key.Back, down: true);
        scope.Frame();
        scope.Host.Input.SetKey(Key.Back, down: false);
        scope.Frame();

        Assert.Equal(seen, reader.Seen);
        Assert.Equal((topTold, lowerTold), (top.Told, lower.Told));
    }

    // presses of the key that arrive before one frame; whether the layer closes at the first; what the
    // reader sees and how often the layer is told
    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(1, true, 0, 1)]
    [InlineData(2, false, 0, 2)]
    [InlineData(2, true, 1, 1)] // the second press comes after the layer closed
    public void Each_press_within_one_frame_goes_in_turn_to_the_layer_then_on_top(int presses, bool closes, int seen, int told)
    {
        var reader = new GameObject("music").AddComponent<Reader>();
        var closer = Layer("ad", handler: true);
        closer.Closes = closes;

        for (var i = 0; i < presses; i++)
        {
            scope.Host.Input.Add(InputEvent.KeyDown(Key.Back));
            scope.Host.Input.Add(InputEvent.KeyUp(Key.Back));
        }

        scope.Frame();

        Assert.Equal((seen, told), (reader.Seen, closer.Told));
        Assert.False(scope.Host.Input.KeyHeld(Key.Back));
    }

    private static Closer Layer(string name, bool handler)
    {
        var layer = new GameObject(name);
        layer.AddComponent<InputCapture>();
        var closer = new GameObject(name + " counter").AddComponent<Closer>();
        if (handler)
        {
            closer = layer.AddComponent<Closer>();
        }

        return closer;
    }
}
