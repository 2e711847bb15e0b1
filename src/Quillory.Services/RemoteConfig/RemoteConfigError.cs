namespace Quillory.Services.RemoteConfig;

/// <summary>The error codes of a failed fetch. An HTTP failure has its status as the code instead.</summary>
public static class RemoteConfigError
{
    public const int Unreachable = 1;
    public const int TimedOut = 2;
    public const int Garbled = 3;
}
