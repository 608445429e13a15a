using System.Collections;

namespace FarmMerge.Engine;

/// <summary>Scripted component with the usual life cycle: Awake, OnEnable, Start, Update, OnDisable, OnDestroy.</summary>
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

    /// <summary>
    /// Answers a named message (sent, broadcast or invoked later) if this behaviour knows its name; true
    /// if it did. Each behaviour names its own messages, so that one costs a call and no search of the
    /// type by reflection, which the first time took milliseconds of the frame that sent it.
    /// </summary>
    protected internal virtual bool OnMessage(string message) => false;

    protected internal override void OnCloned()
    {
        Started = false;
        awoken = false;
    }

    /// <summary>Starts a timed routine; its first step runs at once, later steps in the routine phase of the frame.</summary>
    public Coroutine StartCoroutine(string name, IEnumerator routine) =>
        GameObject.World.Host.Coroutines.Start(this, name, routine);

    public void StopCoroutine(string name) => GameObject.World.Host.Coroutines.Stop(this, name);

    /// <summary>Sends this behaviour the message <paramref name="method"/> after that many seconds of game time.</summary>
    public void Invoke(string method, float seconds) =>
        StartCoroutine(method, InvokeLater(method, seconds));

    private IEnumerator InvokeLater(string method, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (Exists && !OnMessage(method))
        {
            Log.Write($"Invoke {method} has no receiver in {GetType().Name} on {GameObject.Name}");
        }
    }
}
