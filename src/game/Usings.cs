// The areas of the game all know each other.
global using Lanternfall.Battle;
global using Lanternfall.Data;
global using Lanternfall.Player;
global using Lanternfall.Puzzles;
global using Lanternfall.Ui;
global using Lanternfall.World;

namespace Lanternfall.Puzzles;
