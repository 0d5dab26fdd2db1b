namespace Game;

/// <summary>The belt shift; drawn by the level view.</summary>
public static class ConveyorPresentationCtrl
{
    public static void exe(Conveyor conveyor) { }
}
