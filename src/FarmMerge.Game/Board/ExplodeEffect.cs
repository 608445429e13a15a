using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The burst shown where a tool takes effect: it swells and fades; its copier destroys it.</summary>
public sealed class ExplodeEffect : Behaviour
{
    protected override void Start()
    {
        var renderer = GameObject.GetComponent<SpriteRenderer>();
        Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        Transform.ScaleTo(new Vector3(1.4f, 1.4f, 1), 0.5f);
        if (renderer != null)
        {
            renderer.Color = Rgba.White;
            renderer.FadeTo(0, 0.8f).SetEase(Ease.Linear);
        }
    }
}
