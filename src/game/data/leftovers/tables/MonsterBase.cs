namespace Lanternfall.Data;

/// <summary>A row of the demonstration table.</summary>
public class MonsterBase
{
    public int Id;
    public string Name = "";
    public string OutLook = "";
    public int Level;
    public int Rare;
    public float Height;
}
