namespace Vyrn.Models;

/// <summary>The standard user properties. They travel by member name.</summary>
public enum PropertyPreset
{
    name,
    avatar,
    facebookId,
    email,
    firebaseId,
    lang,
    userType,
    fcmToken,
    scene,
    deviceName,
    vyrnid,
    receiveData,
}
