namespace Pulvero.Workbench;

/// <summary>Marks a habit that can also be asked while the gameplay scene is not there.</summary>
internal interface IBeforeTheGame;
