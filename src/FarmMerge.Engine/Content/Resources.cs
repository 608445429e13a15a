using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>Templates by resource name (each a factory that builds a fresh object tree) and audio clips by name.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<GameObject>> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public void Register(string name, Func<GameObject> factory) => templates[name] = factory;

    /// <summary>A new object from the template at a world position, or null with a log line when there is none.</summary>
    public GameObject? Instantiate(string name, Vector3 position, float rotationDegrees = 0)
    {
        if (!templates.TryGetValue(name, out var factory))
        {
            Log.Write($"missing resource: {name}");
            return null;
        }

        var made = factory();
        made.Transform.Position = position;
        made.Transform.LocalRotation = rotationDegrees;
        return made;
    }

    public void RegisterClip(AudioClip clip) => clips[clip.Name] = clip;

    /// <summary>The audio clip of that name, or null with a log line when there is none.</summary>
    public AudioClip? LoadAudioClip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        Log.Write($"missing audio clip: {name}");
        return null;
    }

    public static Resources Current => World.Current.Host.Resources;
}
