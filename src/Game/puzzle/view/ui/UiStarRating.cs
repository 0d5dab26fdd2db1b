namespace Game.Ui;

/// <summary>The HUD's star rating; drawn by the level view.</summary>
public sealed class UiStarRating
{
    /// <summary>Lights the stars the score has reached, with their pop animation.</summary>
    public void refreshAnim() { }
}
