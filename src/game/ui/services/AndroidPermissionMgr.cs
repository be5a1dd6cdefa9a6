/*
 * Walks a list of permissions by polling. Init fills the list, Get tests one entry, and MoveOn
 * steps to the next or, after the last, calls SDKManager. An entry not yet granted is requested
 * and tested again after a delay, so the walk stays on it until it is granted.
 */
namespace Lanternfall.Ui;

/// <summary>Asks for the Android permissions one by one, and starts the services once all are granted.</summary>
public sealed class AndroidPermissionMgr : SceneWide<AndroidPermissionMgr>
{
    private const float RetrySeconds = 0.02f;

    private static readonly string[] Needed =
        ["INTERNET", "ACCESS_NETWORK_STATE", "READ_PHONE_STATE", "ACCESS_WIFI_STATE", "WRITE_EXTERNAL_STORAGE"];

    [NotContent]
    public int index;

    [NotContent]
    public List<string> permissionList = [];

    /// <summary>Which of the gate's two entries follows the walk.</summary>
    [NotContent]
    public bool isNeedNextInit;

    public void Init(bool needNext)
    {
        isNeedNextInit = needNext;
        permissionList = [.. Needed.Select(name => "android.permission." + name)];
        StartCheckPermission(RetrySeconds);
    }

    public void StartCheckPermission(float seconds)
    {
        index = 0;
        // An empty list ends here, without the call to SDKManager.
        if (permissionList.Count > 0)
            Get(permissionList[0], seconds);
    }

    public void Get(string permission, float seconds)
    {
        if (IsGranted(permission))
        {
            MoveOn(seconds, "权限获取完毕,进入下一步1");
            return;
        }
        // Tests again and, if still not granted, schedules the next Get, which repeats the request
        // too.
        onRequestCameraPermissionCallback(permission, seconds);
        AndroidActivity.Current?.RequestPermission(permission);
    }

    public void onRequestCameraPermissionCallback(string permission, float seconds)
    {
        if (IsGranted(permission))
            MoveOn(seconds, "权限获取完毕,进入下一步2");
        else
            Check(permission, seconds);
    }

    public void Check(string permission, float seconds) => After(seconds, () => Get(permission, seconds));

    /// <summary>
    /// Without an activity every permission counts as granted, so the walk runs straight through.
    /// </summary>
    private static bool IsGranted(string permission) => AndroidActivity.Current?.HasPermission(permission) ?? true;

    private void MoveOn(float seconds, string lastWords)
    {
        // With five entries, index 0 to 3 steps on and 4 finishes.
        if (index < permissionList.Count - 1)
        {
            Get(permissionList[++index], seconds);
            return;
        }
        Log.Info(lastWords);
        if (isNeedNextInit)
            SDKManager.instance.tureInitSdk();
        else
            SDKManager.instance.firstInit();
    }
}
