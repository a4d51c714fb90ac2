namespace TenBanners.Workshop;

/// <summary>Something that the Workshop does. Every class with this interface is offered on the command line.</summary>
interface ICommand
{
    /// <summary>Its name, then its arguments.</summary>
    string Usage { get; }

    /// <summary>Does it, ending with a one-line summary; false if it found a fault.</summary>
    bool Run(Arguments arguments);
}
