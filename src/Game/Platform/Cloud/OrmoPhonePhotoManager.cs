/*
 * Lets one photo request at a time go to the phone. Request marks the manager as running,
 * remembers the callback and sends the target folder, name and size as JSON to the photo plug-in.
 * The answer returns as a notification to OnPhoto, which frees the manager and calls the
 * remembered callback; until then no further request is sent.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

/// <summary>Where, and at what size, the phone is to save a photo.</summary>
public sealed record NotifySdkPhotoBean(string path, string name, int width, int height);

/// <summary>The latest photo request.</summary>
public sealed record OrmoSDKGetPhotoTemp(OnOrmoSDKDelegate callback);

/// <summary>Has the phone save a photo from its album or its camera in the game's data folder.</summary>
public sealed class OrmoPhonePhotoManager : ServiceComponent<OrmoPhonePhotoManager>
{
    private OrmoSDKState _state = OrmoSDKState.normal;
    private OrmoSDKGetPhotoTemp? _tempPhoto;

    public void SavePhonePhoto(OnOrmoSDKDelegate callback, int width, int height, string saveName) =>
        Request(SDK_PLUGIN_METHOD_GET_PHONE_PHOTO, callback, new NotifySdkPhotoBean(App.DataFolder, saveName, width, height));

    public void SaveCameraPhoto(OnOrmoSDKDelegate callback, int width, int height, string saveName) =>
        Request(SDK_PLUGIN_METHOD_GET_CAMERA_PHOTO, callback, new NotifySdkPhotoBean(App.DataFolder, saveName, width, height));

    protected override void OnCreate()
    {
        base.OnCreate();
        Observe(NOTIFY_DATA_ID_PLUGIN_OSS_PHOTO, OnPhoto);
    }

    private void Request(string method, OnOrmoSDKDelegate callback, NotifySdkPhotoBean photo)
    {
        if (_state == OrmoSDKState.run)
        {
            _tempPhoto?.callback(UNIFIED_PROCESSED, "正在保存");
            return;
        }

        (_state, _tempPhoto) = (OrmoSDKState.run, new OrmoSDKGetPhotoTemp(callback));
        // Sent only after state and callback are set, so that even an immediate answer finds its
        // callback.
        OrmoSDKManager.NotifySdkUnified(PLUGIN_ORMO_PHOTO_SDK, method, ServiceJson.Write(photo));
    }

    private void OnPhoto(Notification notification)
    {
        var answer = OrmoNotifyDataBean.Of(notification);
        // Freed before the callback runs, so the callback may itself request the next photo.
        _state = OrmoSDKState.normal;
        // Callers see just two outcomes here: a cancel (2), for example, reaches them as
        // UNIFIED_FAIL (0).
        _tempPhoto?.callback(answer.type == UNIFIED_SUCCESS ? UNIFIED_SUCCESS : UNIFIED_FAIL, answer.Desc());
    }
}
