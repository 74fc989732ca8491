namespace Emberwing.Game.Interface.Hud;

/// <summary>How a run ended, and what the player was credited for it.</summary>
public readonly record struct RunResult(bool Victory, int Score, int Stars, int Kills);
