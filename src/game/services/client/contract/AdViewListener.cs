namespace ConfigUtility;

/// <summary>What the library tells of its banner, on its own thread.</summary>
public interface AdViewListener
{
    void onSuccess();

    void onFailure();

    void onClick();
}
