using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// An on/off switch of the interface with its caption beside it: a green track with the knob on the
/// right while the channel plays, grey with the knob on the left while it is silenced. The switch is
/// on while the channel is silenced, as the stored switches count; its "Checkmark" is the silenced look.
/// </summary>
internal static class SwitchButton
{
    private static readonly Vector2 Track = new(92, 44);
    private const float CaptionGap = 14;
    private const float CaptionWidth = 90;

    /// <summary>The width of a switch with its caption, and where its track stands from the middle of that.</summary>
    public const float Width = CaptionWidth + CaptionGap + 92;
    public static readonly Vector3 TrackFromMiddle = new((Width / 2) - (92 / 2f), 0, 0);

    private static readonly Rgba Playing = KitButton.Go;
    private static readonly Rgba Silenced = Rgba.Hex(0x6e7478);
    private const float Knob = 34;

    public static GameObject Make(string name, Transform parent, Vector3 centre, string caption, Action<GameObject> onClick)
    {
        Label(name + "Caption", parent, centre + new Vector3(-Track.X / 2 - CaptionGap, 12, 0), caption, 24, Ink.White, TextAlign.Right, Layers.UiText).MaxWidth = CaptionWidth;
        var track = Panel(name, parent, centre, Track, Playing, Layers.Ui);
        Clickable(track, Vector2.One);
        var toggle = track.AddComponent<Toggle>();
        toggle.onClick = onClick;

        // Children of the track are in track-sized units.
        var knobSize = new Vector2(Knob / Track.X, Knob / Track.Y);
        var knobOffset = 0.5f - ((Knob / 2 + 5) / Track.X);
        Panel("knob", track.Transform, new Vector3(knobOffset, 0, 0), knobSize, Ink.White, Layers.UiText);
        Text(track.Transform, MenuTexts.On.Text, new Vector3(-0.2f, 0, 0), Layers.UiText);

        var silenced = Object(Toggle.CheckmarkName, track.Transform, Vector3.Zero);
        Panel("track", silenced.Transform, Vector3.Zero, Vector2.One, Silenced, Layers.UiText);
        Panel("knob", silenced.Transform, new Vector3(-knobOffset, 0, 0), knobSize, Ink.White, Layers.UiText + 1);
        Text(silenced.Transform, MenuTexts.Off.Text, new Vector3(0.2f, 0, 0), Layers.UiText + 2);
        silenced.SetActive(false);
        toggle.graphic = silenced;
        return track;
    }

    // The silenced look is drawn over the playing one: the "ON" text goes under it, "OFF" over it.
    private static void Text(Transform parent, string text, Vector3 at, int order)
    {
        var holder = Object("label" + text, parent, at + new Vector3(0, 9 / Track.Y, 0));
        holder.Transform.LocalScale = new Vector3(1 / Track.X, 1 / Track.Y, 1);
        Label("text", holder.Transform, Vector3.Zero, text, 18, Ink.White, TextAlign.Center, order);
    }
}
