global using Lanternfall.Data;
global using Lanternfall.Player;
global using Lanternfall.Ui;
global using Lanternfall.World;
