/*
 * Redeems a gift code for a character once the request's signature matches: the lower-case hex
 * SHA-1 of timestamp, nonce and client id. Spending itself is left to the store.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Campfire.Backend;

internal sealed class GiftCodeRoutes(GiftCodeStore codes, string clientId)
{
    private const int MaxFieldLength = 64;

    public Reply Redeem(Request request)
    {
        var body = new JsonBody(request);
        // The parts are joined without separators: timestamp 5, nonce "ab" and client id "c1" are
        // signed as "5abc1".
        var signed = FormattableString.Invariant($"{body.Integer("timestamp")}{body.Text("nonce_str", MaxFieldLength)}{clientId}");
        var signature = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signed)));
        if (body.Text("client_id", MaxFieldLength) != clientId || !Secrets.AreEqual(body.Text("sign", MaxFieldLength), signature))
        {
            throw new RefusedException("签名校验未通过", HttpStatusCode.Forbidden);
        }

        // Spend throws unless the code now belongs to this character, so getting past it means
        // success.
        codes.Spend(body.Text("gift_code", GiftCodeStore.MaxCodeLength), body.Text("character_id", MaxFieldLength));
        return Reply.Success();
    }
}
