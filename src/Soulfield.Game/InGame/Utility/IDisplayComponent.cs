namespace InGame.Utility;

/// <summary>A display of game state; it reads what it shows from the subject it is given.</summary>
public interface IDisplayComponent
{
    void Refresh(Subject subject);
}
