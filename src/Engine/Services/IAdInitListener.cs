namespace PancakeDays.Engine.Services;

/// <summary>Told how the advertising client's start-up went.</summary>
public interface IAdInitListener
{
    void OnInitSuccess();

    void OnInitFailure(string error);
}
