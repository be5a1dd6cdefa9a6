namespace Lanternfall.Ui;

/// <summary>Asks an Android phone's chat app to open the join screen of the players' group.</summary>
public sealed class ChatGroupManager : SceneWide<ChatGroupManager>
{
    private AndroidActivity? _activity;

    private static string AndroidKey => App.Settings["chatGroupKey"];

    protected override void OnStart() => _activity = AndroidActivity.Current;

    public void OnClick()
    {
        if (!JoinChatGroup())
            Log.Warning("The chat app is not installed, or is too old to join a group.");
    }

    public bool JoinChatGroup() => CallAndroidMethod<bool>("joinChatGroup", AndroidKey);

    /// <summary>Without an activity the result is the type's default.</summary>
    public T? CallAndroidMethod<T>(string methodName, params object[] arguments) =>
        _activity?.Call(methodName, arguments) is T result ? result : default;
}
