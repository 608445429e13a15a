/*
 * Computes world position, rotation and scale on demand by walking up the parents; only local
 * values are stored, so moving a parent moves its subtree with no update step. SetParent is the
 * one place that changes the links, keeping Parent and the parent's child list in agreement.
 */
using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>Position, scale and rotation (degrees, counter-clockwise about the view axis) relative to a parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(GameObject gameObject)
    {
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public float LocalRotation { get; set; }
    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>The first direct child of that name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// A plain sum, not wrapped at 360: 300 under a parent at 90 gives 390.
    /// </summary>
    public float Rotation => LocalRotation + (Parent?.Rotation ?? 0);

    public Vector3 LossyScale => Parent == null ? LocalScale : Parent.LossyScale * LocalScale;

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Scales, then rotates, then moves. With position (10, 0, 0), rotation 90 and scale 2, the
    /// local point (1, 0, 0) becomes (2, 0, 0), then (0, 2, 0), then (10, 2, 0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LossyScale;
        var rotated = Rotate(new Vector2(scaled.X, scaled.Y), Rotation);
        var origin = Position;
        return new Vector3(origin.X + rotated.X, origin.Y + rotated.Y, origin.Z + scaled.Z);
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order: move, rotate back, unscale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var offset = Rotate(new Vector2(world.X - origin.X, world.Y - origin.Y), -Rotation);
        var scale = LossyScale;
        return new Vector3(Divide(offset.X, scale.X), Divide(offset.Y, scale.Y), Divide(world.Z - origin.Z, scale.Z));
    }

    /// <summary>
    /// The new parent must not be this transform or one below it, since the world properties climb
    /// until they meet a null parent.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // World values must be read before the links change, as they depend on the old parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            Position = position;
            LocalRotation = rotation - (parent?.Rotation ?? 0);
            // A world scale of 2 under a parent scaled by 4 becomes a local scale of 0.5.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }

        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    /// <summary>
    /// An axis scaled to zero yields 0 instead of infinity or NaN, which would spread to the whole
    /// subtree.
    /// </summary>
    private static float Divide(float value, float by) => by == 0 ? 0 : value / by;
}
