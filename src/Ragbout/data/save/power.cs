/*
 * Copies a Power's id and amount for saving; on loading, SaveMerge finds the Power by id and puts
 * number back into amount, limited to 0 to 999999.
 */
namespace Ragbout.Data;

#pragma warning disable CS8981 // the save files name this class in lower case
/// <summary>The saved stock of one power, one element of "/Power.dat".</summary>
public sealed class power
#pragma warning restore CS8981
{
    public string id = "";
    public int number;

    public power()
    {
    }

    public power(Power source)
    {
        id = source.id;
        number = source.amount;
    }

    internal static readonly SaveShape<power> Shape = new("power",
        SaveMembers.Text("id", (power r) => r.id, (r, v) => r.id = v),
        SaveMembers.Whole("number", (power r) => r.number, (r, v) => r.number = v));
}
