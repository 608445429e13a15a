using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// A raised push button of the interface: a coloured face with a light top edge over a dark shadow,
/// and a caption. Placed in pixel space (under a canvas); the face is the button object.
/// </summary>
internal static class PlateButton
{
    /// <summary>The face of a button that goes ahead (buy), and of one that backs out (cancel, close).</summary>
    public static readonly Rgba Go = PushButton.Go;
    public static readonly Rgba Back = Rgba.Hex(0xa5482a);

    private const float Depth = 5;
    private const float Edge = 3;

    /// <summary>The face object, named <paramref name="name"/>, reporting clicks to <paramref name="onClick"/>; its caption is its one text label.</summary>
    public static GameObject Build(string name, Transform parent, Vector3 centre, Vector2 size, Rgba face, string caption, float fontSize, int order, Action<GameObject> onClick)
    {
        Panel(name + "Shadow", parent, centre - new Vector3(0, Depth, 0), size, face.Shade(0.55f), order);
        var button = Panel(name, parent, centre, size, face, order + 1);
        Clickable(button, Vector2.One);
        button.AddComponent<Button>().onClick = onClick;

        // Children of the face are placed in fractions of it; these two undo that where pixels are meant.
        Panel("edge", button.Transform, new Vector3(0, 0.5f - (Edge / 2 / size.Y), 0), new Vector2(1, Edge / size.Y), face.Shade(1.35f), order + 1);
        var text = Object("caption", button.Transform, new Vector3(0, fontSize / 2 / size.Y, 0));
        text.Transform.LocalScale = new Vector3(1 / size.X, 1 / size.Y, 1);
        Label("label", text.Transform, Vector3.Zero, caption, fontSize, Ink.White, TextAlign.Center, order + 2);
        return button;
    }
}
