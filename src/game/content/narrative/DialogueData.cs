namespace Galewing.Game.Content;

/// <summary>When a dialogue plays; a custom one is started by its id.</summary>
public enum DialogueTrigger { LevelStart, LevelEnd, Custom }

/// <summary>Where a speaker's portrait stands.</summary>
public enum CharacterPosition { Left, Center, Right }

/// <summary>A conversation that holds up play in one location.</summary>
public sealed class DialogueData : NarrativeData
{
    public required string locationId;
    public DialogueTrigger trigger;
    public readonly List<Message> messages = [];

    /// <summary>One line of a conversation, under its speaker's name.</summary>
    public sealed class Message
    {
        public string text = "";
        public string title = "";
        public string characterId = "";

        /// <summary>The title's colour, as an HTML text.</summary>
        public string? headerColor;
        public CharacterPosition position;

        public Message Clone() => (Message)MemberwiseClone();
    }
}
