namespace Backlot.Engine.Storage;

/// <summary>
/// The key-value store that holds every saved value. Reads and writes hit memory; everything written during
/// one frame is committed as one transaction when the frame ends (<see cref="Commit"/>).
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Hands what was written since the last commit to the writer as one transaction.</summary>
    void Commit();

    /// <summary>Commits and waits until everything handed over is on disk.</summary>
    void Flush();
}
