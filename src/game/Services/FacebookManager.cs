using Pellix.Platform;

/// <summary>Starts the social-network SDK at launch and reports every activation and return to the foreground.
/// One instance lives from the launch scene to the end of the program.</summary>
public sealed class FacebookManager : Component
{
    private static FacebookManager? instance;

    public static FacebookManager? Instance => instance;

    protected override void OnCreate()
    {
        MakeSingleton();
        // Runs for a duplicate that is being removed too: reloading the start scene reports one more activation.
        InitializeFacebookSDK();
    }

    internal void MakeSingleton()
    {
        if (instance.IsAlive()) { SceneObject.Destroy(); return; }
        instance = this;
        SceneObject.SurviveSceneLoads();
    }

    internal void InitializeFacebookSDK()
    {
        var sdk = Engine.Social;
        if (sdk.IsInitialized) InitCallback();
        else sdk.Initialize(InitCallback, OnHideGame);
    }

    internal void InitCallback()
    {
        var sdk = Engine.Social;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            Log.Info("FacebookManager: App activated.");
        }
        else Log.Info("FacebookManager: Failed to Initialize the Facebook SDK");
    }

    internal void OnHideGame(bool isGameShown) => Engine.Time.TimeScale = isGameShown ? 1 : 0;

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) return;
        var sdk = Engine.Social;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            Log.Info("FacebookManager:After onApplication pause, activate app has called.");
            return;
        }
        sdk.Initialize(() =>
        {
            sdk.ActivateApp();
            Log.Info("FacebookManager:After onApplication pause,init sdk and activate app has called.");
        }, null);
    }
}
