namespace Lanternfall.Puzzles.Chance;

/// <summary>Who plays a seat.</summary>
public enum PlayerType { npc, player }
