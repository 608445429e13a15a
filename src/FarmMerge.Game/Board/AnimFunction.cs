using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Lets an effect's animation remove its own object at its end.</summary>
public sealed class AnimFunction : Behaviour
{
    public void destroyMe()
    {
        if (GameObject.Name == "tempAnim")
        {
            GameObject.Destroy(GameObject);
        }
    }
}
