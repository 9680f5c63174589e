using Pellix.Platform;

namespace Pellix.Framework.MultipleEvents;

/// <summary>One configured wiring as a registeror reads it: callback <see cref="ActionIndex"/> of handler
/// <see cref="Action"/> to event <see cref="EventIndex"/> of owner <see cref="Event"/>.</summary>
public interface IRegisterData
{
    EngineObject? Action { get; }

    int ActionIndex { get; }

    EngineObject? Event { get; }

    int EventIndex { get; }
}
