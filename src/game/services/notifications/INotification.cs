namespace Glimhop.Services;

/// <summary>A handle with which a scheduled notification can be cancelled.</summary>
public interface INotification;
