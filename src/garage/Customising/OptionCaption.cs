using Sundrift.Engine.Ui;
using Sundrift.State.Cars;

namespace Sundrift.Garage.Customising;

/// <summary>Names the option that is picked out in a list, and says where in the list it is.</summary>
public sealed record OptionCaption(string Kind, Label Position, Label Title)
{
    public void Show(CustomizeStats option, int order, int count) =>
        (Position.Text, Title.Text) = ($"{Kind} {order + 1}/{count}", option.Title.ToUpperInvariant());
}
