using Soulfield.Engine.Input;

namespace Soulfield.Engine.Core;

/// <summary>The input stage of the frame: hands the pointer to the widgets.</summary>
public interface IInputRouter
{
    void Route(PointerFrame pointer);
}
