namespace Corvane.Utility;

/// <summary>A receiver of key commands: the keyboard takes the keys' commands, each key the keyboard's case changes.</summary>
public interface IMessageHandler
{
    void HandleMessage(string command);

    void HandleMessage(string type, string msg);
}

/// <summary>The keyboard's broadcast to its registered keys, in registration order.</summary>
public delegate void DMessageHandler(string command);
