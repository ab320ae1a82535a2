namespace Glimhop.Services;

/// <summary>How far a tracked attempt has come. The numbers are sent as they are.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
