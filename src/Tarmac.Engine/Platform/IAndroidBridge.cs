namespace Tarmac.Engine.Platform;

/// <summary>Calls into the Android shell's current activity. Off Android, implementations record the call.</summary>
public interface IAndroidBridge
{
    /// <summary>Calls the activity's method of that name without arguments.</summary>
    void CallActivityMethod(string method);
}
