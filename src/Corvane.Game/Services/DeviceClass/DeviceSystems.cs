namespace Corvane.Game.Services.DeviceClass;

/// <summary>The families of devices that the settings tell apart.</summary>
public enum DeviceType
{
    Android,
    Ios,
}

/// <summary>The versions that an entry of the Android list can be for.</summary>
public enum AndroidOS
{
    Any,
    Android_5_0,
    Android_5_1,
    Android_6_0,
    Android_7_0,
    Android_7_1,
    Android_8_0,
    Android_8_1,
    Android_9_0,
    Android_10,
    Android_11,
    Android_12,
}

/// <summary>The versions that an entry of the iOS list can be for.</summary>
public enum IOSOS
{
    Any,
    IOS_11,
    IOS_12,
    IOS_13,
    IOS_14,
    IOS_15,
    IOS_16,
}
