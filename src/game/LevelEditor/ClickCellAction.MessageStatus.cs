namespace Pellix.Tavrosk.LevelEditor;

public abstract partial class ClickCellAction
{
    /// <summary>A tool's answer: a text for the author's message line and one for the log, each with its own switch.</summary>
    public readonly struct MessageStatus
    {
        public readonly string m_UIMessage;
        public readonly string m_DebugMessage;
        public readonly bool m_UIShowAllowed;
        public readonly bool m_DebugAllowed;

        public MessageStatus(bool uiShowAllowed, bool debugAllowed, string uiMessage, string debugMessage)
        {
            m_UIShowAllowed = uiShowAllowed;
            m_DebugAllowed = debugAllowed;
            m_UIMessage = uiMessage;
            m_DebugMessage = debugMessage;
        }

        /// <summary>Nothing worth reporting.</summary>
        public static MessageStatus Empty => new(false, false, "", "");

        /// <summary>A text for the log only.</summary>
        internal static MessageStatus DebugOnly(string message) => new(false, true, "", message);

        /// <summary>The same text for the author and the log.</summary>
        internal static MessageStatus ShownAndLogged(string message) => new(true, true, message, message);
    }
}
