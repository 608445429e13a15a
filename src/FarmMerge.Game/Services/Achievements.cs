namespace FarmMerge.Game;

/// <summary>How far the local player is with one achievement, in percent.</summary>
public sealed record Achievement(string Id, double PercentComplete);

/// <summary>What an achievement is, as its screen shows it.</summary>
public sealed record AchievementDescription(string Id, string Title, string Description);
