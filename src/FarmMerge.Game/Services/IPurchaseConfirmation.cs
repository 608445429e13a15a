namespace FarmMerge.Game;

/// <summary>Asks the player to confirm a purchase, the answer coming exactly once on the main thread; and tells what became of one.</summary>
public interface IPurchaseConfirmation
{
    void Ask(string question, Action<bool> answer);

    /// <summary>Tells the player what became of a purchase, in a title, a line and a smaller note.</summary>
    void Tell(string title, string text, string note);
}
