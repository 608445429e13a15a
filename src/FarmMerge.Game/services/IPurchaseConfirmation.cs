namespace FarmMerge.Game;

/// <summary>Asks the player to confirm a purchase; the answer comes exactly once, on the main thread.</summary>
public interface IPurchaseConfirmation
{
    void Ask(string question, Action<bool> answer);
}
