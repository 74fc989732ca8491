namespace Emberwing.Game.Combat;

/// <summary>Where a run stands. The in-game interface makes the transitions.</summary>
public enum GameState
{
    Intro,
    Playing,
    SlowMotion,
    Pausing,
    GameOver,
}
