using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The walking behaviour of an animal, on a child of its piece; it walks once its board is set.</summary>
public sealed class MonsterAction : Behaviour
{
    public TouchGame? touchGame;
    public int xx;
    public int yy;
    public Animator? anim;

    protected override void Awake() => anim = GameObject.GetComponent<Animator>();
}
