using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>One tap as the board receives it; the board reads only the position and the object hit.</summary>
public sealed class Gesture
{
    public int fingerIndex;
    public int touchCount;
    public Vector2 startPosition;
    public Vector2 position;
    public Vector2 deltaPosition;
    public float actionTime;
    public float deltaTime;
    public float swipeLength;
    public Vector2 swipeVector;
    public float deltaPinch;
    public float twistAngle;
    public float twoFingerDistance;
    public GameObject? pickObject;
    public Camera? pickCamera;
}
