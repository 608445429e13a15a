using System.Collections;

namespace FarmMerge.Engine;

/// <summary>A running timed routine, owned by a behaviour.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, string name, IEnumerator routine)
    {
        Owner = owner;
        Name = name;
        Routine = routine;
    }

    public string Name { get; }
    public bool Finished { get; internal set; }
    internal Behaviour Owner { get; }
    internal IEnumerator Routine { get; }
    internal double ResumeAt { get; set; }

    /// <summary>The wait counts real time rather than game time.</summary>
    internal bool ResumeUnscaled { get; set; }
    internal long ResumeFrame { get; set; } = -1;
}
