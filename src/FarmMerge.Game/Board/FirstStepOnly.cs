using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Shows its object on the tutorial's first step only: the keys are told once, before the first placement.</summary>
public sealed class FirstStepOnly : Behaviour
{
    private TouchGame? board;

    protected override void Start() => board = GameObject.Find("gridbg")?.GetComponent<TouchGame>();

    protected override void Update()
    {
        if (board is { tutorStep: > 1 })
        {
            GameObject.SetActive(false);
        }
    }
}
