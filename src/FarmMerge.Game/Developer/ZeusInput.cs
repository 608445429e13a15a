using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game.Developer;

/// <summary>
/// The input overlay: "Exit" (back to the first scene), a box for each key of its table while it is
/// held, and a box where the pointer is pressed. A desktop has no rear touch pad, so that is all.
/// </summary>
public sealed class ZeusInput : Behaviour
{
    public const int Order = Layers.Mask + 1;

    /// <summary>Each key with its box's caption and place, as fractions of the screen from the top left.</summary>
    public static readonly (Key Key, string Caption, float Fx, float Fy)[] Boxes =
    [
        (Key.LeftShift, "KeyCode.LeftShift", 0.2f, 0.1f),
        (Key.RightShift, "KeyCode.RightShift", 0.6f, 0.1f),
        (Key.Up, "KeyCode.UpArrow", 0.2f, 0.2f),
        (Key.Left, "KeyCode.LeftArrow", 0.1f, 0.3f),
        (Key.Right, "KeyCode.RightArrow", 0.3f, 0.3f),
        (Key.Down, "KeyCode.DownArrow", 0.2f, 0.4f),
        (Key.PadButton2, "\"joystick button 2\"", 0.6f, 0.2f),
        (Key.PadButton1, "\"joystick button 1\"", 0.5f, 0.3f),
        (Key.PadButton3, "\"joystick button 3\"", 0.7f, 0.3f),
        (Key.PadButton0, "\"joystick button 0\"", 0.6f, 0.4f),
        (Key.F2, "KeyCode.F2", 0.8f, 0.1f),
        (Key.Menu, "KeyCode.Menu", 0.8f, 0.3f),
        (Key.Back, "KeyCode.Escape", 0.8f, 0.7f),
        (Key.Menu, "KeyCode.Menu", 0.2f, 0.8f),
        (Key.Pause, "KeyCode.Pause", 0.4f, 0.8f),
        (Key.Enter, "KeyCode.Return", 0.6f, 0.8f),
    ];

    private static readonly Rgba BoxColour = Rgba.Hex(0x2b3d5c, 200);

    private readonly List<GameObject> keyBoxes = [];
    private GameObject? pointerBox;
    private float w;
    private float h;

    /// <summary>The key boxes shown now, by caption, and the pointer's box when it shows.</summary>
    public IEnumerable<GameObject> Shown =>
        keyBoxes.Append(pointerBox!).Where(box => box is { ActiveSelf: true });

    protected override void Awake()
    {
        (w, h) = (ScreenWidth, ScreenHeight); // read once, as the screen was when the overlay began
        GameObject.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, 1);
        var parent = GameObject.Transform;
        KitButton.Make("btnExit", parent, Pixels(40, 18), new Vector2(72, 30), KitButton.Back, "Exit", 18, Order, _ => SceneManager.Current.LoadScene(0));
        foreach (var (_, caption, fx, fy) in Boxes)
        {
            keyBoxes.Add(Box(parent, caption, (fx * w) + (0.1f * w), (fy * h) + (0.05f * h), new Vector2(0.2f * w, 0.1f * h)));
        }

        pointerBox = Box(parent, "GetTouch(0)", 0, 0, new Vector2(150, 20));
    }

    protected override void Update()
    {
        if (Camera.Main is { } camera)
        {
            GameObject.Transform.Position = camera.Transform.Position with { Z = 0 };
        }

        var input = Input.Current;
        for (var i = 0; i < Boxes.Length; i++)
        {
            keyBoxes[i].SetActive(input.KeyHeld(Boxes[i].Key));
        }

        // The pointer's box sits up and to the left of it, as the touch boxes always have.
        var pressed = input.PointerHeld || input.TouchCount > 0;
        pointerBox!.SetActive(pressed);
        var at = input.PointerPosition;
        pointerBox.Transform.LocalPosition = Pixels(at.X - 120 + 75, h - at.Y - 85 + 10);
    }

    private static GameObject Box(Transform parent, string caption, float centreX, float centreY, Vector2 size)
    {
        var box = Panel("box", parent, Pixels(centreX, centreY), size, BoxColour, Order);
        var text = Object("caption", box.Transform, new Vector3(0, 7 / size.Y, 0));
        text.Transform.LocalScale = new Vector3(1 / size.X, 1 / size.Y, 1);
        Label(caption, text.Transform, Vector3.Zero, caption, 12, Ink.White, TextAlign.Center, Order + 1);
        box.Name = caption;
        box.SetActive(false);
        return box;
    }
}
