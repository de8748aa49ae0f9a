using System.Globalization;

namespace Brimlane.Device;

public sealed partial class Activity
{
    StoreSheet? sheet;

    /// <summary>Asks the player; a yes reports the product as bought, and a no reports nothing.</summary>
    public void Purchase(int product)
    {
        DeviceLog.Note(product);
        if (sheet is not { IsOpen: true })
        {
            var answer = product.ToString(CultureInfo.InvariantCulture);
            sheet = new StoreSheet(onYes: () => DeviceBridge.Post(Receiver, "PurchaseSuccess", answer));
        }
    }
}
