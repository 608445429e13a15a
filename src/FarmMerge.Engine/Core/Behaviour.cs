using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace FarmMerge.Engine;

/// <summary>Scripted component with the usual life cycle: Awake, OnEnable, Start, Update, OnDisable, OnDestroy.</summary>
// Named messages find their methods by reflection, so a trimmed build keeps every behaviour's methods.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool awoken;

    internal bool Started { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (IsAttached && GameObject.ActiveInHierarchy)
            {
                if (value)
                {
                    OnEnable();
                }
                else
                {
                    OnDisable();
                }
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && Exists && GameObject.ActiveInHierarchy;

    internal void AwakeOnce()
    {
        if (!awoken)
        {
            awoken = true;
            Awake();
        }
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal override void OnCloned()
    {
        Started = false;
        awoken = false;
    }

    /// <summary>Starts a timed routine; its first step runs at once, later steps in the routine phase of the frame.</summary>
    public Coroutine StartCoroutine(string name, IEnumerator routine) =>
        GameObject.World.Host.Coroutines.Start(this, name, routine);

    public void StopCoroutine(string name) => GameObject.World.Host.Coroutines.Stop(this, name);

    /// <summary>Calls the method <paramref name="method"/> of this behaviour after that many seconds of game time.</summary>
    public void Invoke(string method, float seconds) =>
        StartCoroutine(method, InvokeLater(method, seconds));

    private IEnumerator InvokeLater(string method, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Messages.Call(this, method);
    }
}
