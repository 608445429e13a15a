using System.Numerics;

namespace FarmMerge.Engine;

public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>A trigger reports other colliders that start and stop touching it (<see cref="TriggerContacts"/>).</summary>
    public bool IsTrigger { get; set; }

    public abstract bool Contains(Vector2 world);

    /// <summary>The world box around the collider: its lower left and upper right corners.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public bool Touches(Collider other)
    {
        var (min, max) = Bounds;
        var (otherMin, otherMax) = other.Bounds;
        return min.X <= otherMax.X && otherMin.X <= max.X && min.Y <= otherMax.Y && otherMin.Y <= max.Y;
    }
}

/// <summary>An axis-aligned box in the object's local units, scaled with it.</summary>
public sealed class BoxCollider2D : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    public override bool Contains(Vector2 world)
    {
        var (min, max) = Bounds;
        return world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var centre = Transform.TransformPoint(new Vector3(Offset, 0));
            var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2;
            var middle = new Vector2(centre.X, centre.Y);
            return (middle - half, middle + half);
        }
    }
}

public static class Physics2D
{
    /// <summary>
    /// The object of the top-most live collider at the point: the highest sorting order of its object's
    /// renderer wins, then the newer object. While an object claims the pointer (an
    /// <see cref="InputCapture"/>), only colliders it lets through count.
    /// </summary>
    public static GameObject? OverlapPoint(Vector2 world) => OverlapPoint(World.Current, world);

    internal static GameObject? OverlapPoint(World world, Vector2 point)
    {
        var capturing = world.Host.Pointer.Capturing;
        GameObject? best = null;
        var bestOrder = int.MinValue;
        foreach (var collider in world.Colliders)
        {
            var owner = collider.GameObject;
            if (!collider.Enabled || !owner.ActiveInHierarchy || !collider.Contains(point) || (capturing != null && !capturing.Lets(owner)))
            {
                continue;
            }

            var order = owner.GetComponent<IRenderable>()?.SortingOrder ?? 0;
            if (best == null || order > bestOrder || (order == bestOrder && owner.CreationOrder > best.CreationOrder))
            {
                best = owner;
                bestOrder = order;
            }
        }

        return best;
    }
}
