using System.Text.Json.Serialization;

namespace Tesselor.Platform;

/// <summary>A product that has been paid for.</summary>
public sealed class Purchase(Product product, string transactionId, string receipt)
{
    public Product Product => product;

    public string TransactionId => transactionId;

    /// <summary>Proof of payment, and so kept out of the log.</summary>
    [JsonIgnore]
    public string Receipt => receipt;
}
