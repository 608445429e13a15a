/*
 * Tests the debugging aids on two levels. The name tag's fade and angle are checked as plain
 * calculations, while the tag, the input boxes and the radar are run inside a started game. There
 * each test changes an object, a key or the pointer and then runs a frame, because the overlays
 * are read only after they have had a frame to update. Objects are looked up in the current world,
 * so a game has to be started first.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using FarmMerge.Game.Developer;
using Xunit;
using Label = FarmMerge.Game.Developer.Label;

namespace FarmMerge.Tests;

/// <summary>The developer overlays: off unless asked for, the input overlay's boxes, the name tag's fade and view angle, the radar's forwarding.</summary>
public sealed class DeveloperOverlayTests
{
    /// <summary>
    /// Between the two limits alpha falls in a straight line: at 32 it is (35 - 32) / (35 - 30) =
    /// 0.6. At exactly 35 the tag still counts as drawn, with alpha 0; beyond that the result is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(10, 1f)]
    [InlineData(30, 1f)]
    [InlineData(32, 0.6f)]
    [InlineData(35, 0f)]
    [InlineData(35.01, null)]
    public void A_name_tag_fades_from_30_to_35_and_is_not_drawn_beyond(float distance, float? alpha)
    {
        var drawn = Label.Alpha(new Vector3(0, 0, distance), Label.CameraForward, 30, 35, 90);
        // Compared separately because the next line turns null into 0, which would make 35 and
        // 35.01 look alike.
        Assert.Equal(alpha.HasValue, drawn.HasValue);
        Assert.Equal(alpha ?? 0, drawn ?? 0, 4);
    }

    /// <summary>
    /// The zero vector has no direction and is given as 0 degrees, so a tag right at the camera is
    /// not hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0f)]
    [InlineData(1, 0, 1, 45f)]
    [InlineData(1, 0, 0, 90f)]
    [InlineData(0, 1, -1, 135f)]
    [InlineData(0, 0, 0, 0f)]
    public void The_view_angle_is_measured_from_the_cameras_forward_direction(float x, float y, float z, float degrees)
    {
        Assert.Equal(degrees, Label.ViewAngle(Label.CameraForward, new Vector3(x, y, z)), 3);
        // All these points lie well within 30, so the angle alone decides: 90 degrees is still
        // drawn, 135 is not.
        Assert.Equal(degrees <= 90, Label.Alpha(new Vector3(x, y, z), Label.CameraForward, 30, 35, 90) != null);
    }

    [Fact]
    public void A_tag_over_an_object_shows_its_name_or_its_text_above_its_collider_and_hides_behind_the_camera()
    {
        using var game = MenuGame.Start(GameScenes.GameTip);
        var target = new GameObject("penguin");
        target.Transform.Position = new Vector3(1, 2, 0);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(2, 4);
        var tag = target.AddComponent<Label>();
        game.Frame();

        var shown = GameObject.Find("nameTag")!.GetComponent<TextLabel>()!;
        Assert.Equal(("penguin", 255), (shown.Text, (int)shown.Color.A));
        // The collider's centre is at y 2 and half its height is 2, which puts its top at 4; the
        // tag sits 0.16 above that.
        Assert.Equal(new Vector3(1, 4.16f, 0), shown.Transform.Position); // standing on the collider's top centre

        tag.SetLabel("Snow Penguin");
        tag.maxViewAngle = 0.5f;
        game.Frame();
        // The new text arrives even though the same frame hides the tag.
        Assert.Equal("Snow Penguin", shown.Text);
        Assert.False(shown.GameObject.ActiveSelf); // off the camera's axis by more than half a degree
    }

    [Fact]
    public void The_input_overlay_shows_the_boxes_of_the_keys_held_and_of_the_pointer_and_Exit_goes_to_the_first_scene()
    {
        using var game = MenuGame.Start(GameScenes.Setting);
        var overlay = new GameObject(nameof(ZeusInput)).AddComponent<ZeusInput>();
        game.Frame();
        Assert.Empty(overlay.Shown);

        game.Host.Input.SetKey(Key.Left, down: true);
        game.Host.Input.SetKey(Key.Menu, down: true);
        game.Host.Input.SetKey(Key.PadButton2, down: true);
        game.Frame();
        // The boxes come in the overlay's own order, not in the order of the key presses, and the
        // menu key lights two of them.
        Assert.Equal(["KeyCode.LeftArrow", "\"joystick button 2\"", "KeyCode.Menu", "KeyCode.Menu"], overlay.Shown.Select(b => b.Name));
        var left = overlay.Shown.First();
        // Box places are fractions of a 540 by 960 screen measured from the top left; subtracting
        // half the screen moves them to a centre origin, here (-162, 144).
        Assert.Equal(new Vector3((0.1f * 540) + 54 - 270, 480 - ((0.3f * 960) + 48), 0), left.Transform.LocalPosition);

        // The keys are released first so that the pointer's box is the only one left for
        // Assert.Single.
        game.Host.Input.SetKey(Key.Left, down: false);
        game.Host.Input.SetKey(Key.Menu, down: false);
        game.Host.Input.SetKey(Key.PadButton2, down: false);
        game.Host.Input.SetPointer(new Vector2(300, 500), down: true);
        game.Frame();
        var pointer = Assert.Single(overlay.Shown);
        Assert.Equal("GetTouch(0)", pointer.Name);
        // Pointer y counts from the bottom, so 960 - 500 turns it into a distance from the top.
        // The result is (-15, 95), which is 45 left of and 75 above the pointer's own place at
        // (30, 20).
        Assert.Equal(new Vector3(300 - 120 + 75 - 270, 480 - (960 - 500 - 85 + 10), 0), pointer.Transform.LocalPosition);
        game.Host.Input.SetPointer(new Vector2(300, 500), down: false);
        game.Frame();

        game.TapObject("btnExit");
        game.Frame();
        Assert.Equal(GameScenes.MainMenuAsLoaded, MenuGame.Scene); // the splash goes on at once
        // By now the main menu is showing, so the log is what proves that the splash scene was
        // loaded on the way.
        Assert.Contains("scene splash loaded", game.Log.Lines);
    }

    [Fact]
    public void The_overlays_are_off_unless_asked_for_and_their_key_hides_and_shows_them()
    {
        // The block disposes this game before the next one starts, so the lookups below see only
        // the second world.
        using (var plain = MenuGame.Start(GameScenes.MainMenu))
        {
            // Without DevOverlays.Begin the key has nothing to toggle and creates no overlay.
            plain.PressKey(Key.Overlays);
            Assert.Null(GameObject.Find(nameof(ZeusInput)));
        }

        using var game = TestGame.Start(BoardFixture.Stored(["A.....", "......", "......", "......", "......", "......"], 1));
        Developer(game);
        game.Frame();
        Assert.NotNull(GameObject.Find(nameof(ZeusInput)));
        Assert.True(GameObject.FindWithTag("monster")!.GetComponent<Label>()!.Enabled);

        game.PressKey(Key.Overlays);
        game.Frame();
        Assert.Null(GameObject.Find(nameof(ZeusInput)));
        // Hiding makes the input overlay impossible to find, but the animal stays and only its
        // Label is disabled.
        Assert.False(GameObject.FindWithTag("monster")!.GetComponent<Label>()!.Enabled);

        game.PressKey(Key.Overlays);
        game.Frame();
        Assert.NotNull(GameObject.Find(nameof(ZeusInput)));
    }

    [Fact]
    public void A_radar_forwards_its_triggers_contacts_to_its_target_once_each()
    {
        using var game = MenuGame.Start(GameScenes.Setting);
        var root = new GameObject("car");
        root.Transform.Position = new Vector3(100, 100, 0); // away from the screen's own controls
        var listener = root.AddComponent<ContactLog>();
        var sensor = new GameObject("sensor");
        // With keepWorldPosition false the sensor sits at the car's place; otherwise it would stay
        // at the world origin, far from the rock's path.
        sensor.Transform.SetParent(root.Transform, keepWorldPosition: false);
        sensor.AddComponent<BoxCollider2D>().IsTrigger = true;
        sensor.AddComponent<TriggerContacts>();
        sensor.AddComponent<Radar>();
        var rock = new GameObject("rock");
        rock.Transform.Position = new Vector3(150, 100, 0);
        rock.AddComponent<BoxCollider2D>();
        game.Frame();
        Assert.Empty(listener.Contacts);

        rock.Transform.Position = new Vector3(100.5f, 100, 0);
        // Two frames pass with the rock inside, yet the list must hold a single enter.
        game.Frame();
        game.Frame();
        rock.Transform.Position = new Vector3(150, 100, 0);
        game.Frame();
        Assert.Equal(["enter rock", "exit rock"], listener.Contacts);
    }

    private static void Developer(TestGame game)
    {
        DevOverlays.Begin(asked: true);
        game.Frame();
    }

    /// <summary>
    /// Sits on the car while the collider is on its child, so an entry here shows that the contact
    /// was passed up to the parent.
    /// </summary>
    private sealed class ContactLog : Behaviour, ITriggerHandler
    {
        public List<string> Contacts { get; } = [];

        public void OnTriggerEnter2D(Collider other) => Contacts.Add("enter " + other.GameObject.Name);

        public void OnTriggerExit2D(Collider other) => Contacts.Add("exit " + other.GameObject.Name);
    }
}
