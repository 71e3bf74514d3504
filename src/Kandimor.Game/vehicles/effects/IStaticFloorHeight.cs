namespace Game.Vehicles;

/// <summary>An effect on the floor that can be told the floor's height instead of looking for it.</summary>
public interface IStaticFloorHeight
{
    void SetStaticFloorHeight(float height);
}
