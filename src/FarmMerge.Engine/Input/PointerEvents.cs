using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>
/// One pointer event: where the pointer is (virtual-screen pixels from the lower left, and in the
/// world), the object under it now, and the object the press began on.
/// </summary>
public readonly record struct PointerEventData(Vector2 Position, Vector3 WorldPosition, GameObject? Hit, GameObject? Pressed);

/// <summary>The pointer went down on this object: the top-most one hit, or the nearest parent of it with a handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>The pointer that went down on this object went up, wherever it is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>The pointer went down and up on this object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
