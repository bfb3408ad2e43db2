namespace XQ.Enums;

public enum EMyCloudConflictType
{
    None,
    LocalStorageNewer,
    CloudDataNewer,

    /// <summary>The two saves were begun apart, as after a new installation.</summary>
    FileGUIDMismatch,

    /// <summary>The device held another account's progress. That is never offered as a choice.</summary>
    DifferentOwner,
}
