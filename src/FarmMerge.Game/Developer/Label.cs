using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game.Developer;

/// <summary>
/// A name tag over its object as the camera sees it: full up to <see cref="fadeDistance"/>, fading out
/// to <see cref="hideDistance"/>, not drawn beyond it or more than <see cref="maxViewAngle"/> degrees
/// off the camera's forward direction.
/// </summary>
public sealed class Label : Behaviour
{
    /// <summary>A 2D camera looks into the screen.</summary>
    public static readonly Vector3 CameraForward = Vector3.UnitZ;

    public string labelText = "";
    public string styleName = "Box";
    public Camera? guiCamera;
    public float fadeDistance = 30;
    public float hideDistance = 35;
    public float maxViewAngle = 90;

    private const float TagPixels = 16;

    private TextLabel? tag;

    public void SetLabel(string label) => labelText = label;

    /// <summary>The tag's alpha from 0 to 1 for an anchor at <paramref name="offset"/> from the camera; null when it is not drawn.</summary>
    public static float? Alpha(Vector3 offset, Vector3 forward, float fadeDistance, float hideDistance, float maxViewAngle)
    {
        var distance = offset.Length();
        if (distance > hideDistance || ViewAngle(forward, offset) > maxViewAngle)
        {
            return null;
        }

        return distance > fadeDistance ? 1 - ((distance - fadeDistance) / (hideDistance - fadeDistance)) : 1;
    }

    /// <summary>Degrees between the two directions; 0 when either has no length.</summary>
    public static float ViewAngle(Vector3 forward, Vector3 offset)
    {
        var lengths = forward.Length() * offset.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(forward, offset) / lengths, -1, 1)) * 57.29578f;
    }

    /// <summary>The top centre of the object's collider; without one, of its picture (an animal's is on a child); else the object itself.</summary>
    public Vector3 Anchor()
    {
        if (GameObject.GetComponent<Collider>() is { } collider)
        {
            var (min, max) = collider.Bounds;
            return new Vector3((min.X + max.X) / 2, max.Y, Transform.Position.Z);
        }

        if (GameObject.GetComponentInChildren<SpriteRenderer>() is { Sprite: { } sprite } picture)
        {
            var top = (1 - sprite.Pivot.Y) * sprite.WorldSize.Y * picture.Transform.LossyScale.Y;
            return picture.Transform.Position + new Vector3(0, top, 0);
        }

        return Transform.Position;
    }

    protected override void Update()
    {
        var camera = guiCamera ?? Camera.Main;
        tag ??= MakeTag();
        if (camera == null)
        {
            tag.GameObject.SetActive(false);
            return;
        }

        var anchor = Anchor();
        var alpha = Alpha(anchor - camera.Transform.Position, CameraForward, fadeDistance, hideDistance, maxViewAngle);
        tag.GameObject.SetActive(alpha != null);
        tag.Text = labelText.Length > 0 ? labelText : GameObject.Name;
        tag.Color = Ink.White with { A = (byte)MathF.Round(255 * (alpha ?? 0)) };
        tag.Transform.Position = anchor + new Vector3(0, TagPixels * SceneKit.CanvasScale, 0); // the text stands on the anchor
    }

    protected override void OnDisable() => tag?.GameObject.SetActive(false);

    protected override void OnDestroy()
    {
        if (tag != null)
        {
            GameObject.Destroy(tag.GameObject);
        }
    }

    // The tag is a root object of its own, at screen-pixel scale, so that the object's scale leaves it alone.
    private static TextLabel MakeTag()
    {
        var holder = new GameObject("nameTag");
        holder.Transform.LocalScale = new Vector3(SceneKit.CanvasScale, SceneKit.CanvasScale, 1);
        return SceneKit.Write(holder, "", TagPixels, Ink.White, TextAlign.Center, Layers.Mask + 1);
    }
}
