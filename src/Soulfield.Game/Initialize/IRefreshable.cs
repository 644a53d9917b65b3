namespace Initialize;

/// <summary>A screen a loader redraws once its content is in.</summary>
public interface IRefreshable
{
    void Refresh();
}
