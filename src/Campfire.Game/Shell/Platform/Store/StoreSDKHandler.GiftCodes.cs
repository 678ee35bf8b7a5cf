/*
 * Redeems a gift code with one signed POST. VerifyGiftCode asks CoreTimeUtil for the time and then
 * starts the request as a coroutine; StartRequest signs that time with the nonce and client id,
 * and hands the reply's text to the callback.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Campfire.Game;

// The signed gift-code request.
public sealed partial class StoreSDKHandler
{
    private const string RedeemPath = "/api/v1.0/cdk/game/submit-simple";

    /// <param name="timestamp">In seconds.</param>
    public static string GetSign(long timestamp, string nonceStr, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{nonceStr}{clientId}")));

    public void VerifyGiftCode(string code, Action<string> callback, string clientId, string characterId, string nonceStr) =>
        CoreTimeUtil.SearchTimeStamp(now =>
            GameUpdateManager.Instance.StartCoroutine(StartRequest(code, callback, clientId, characterId, nonceStr, now)));

    private IEnumerator StartRequest(
        string giftCode, Action<string> callback, string clientId, string characterId, string nonceStr, long timestamp13)
    {
        // Whole seconds, rounded down: 5999 gives 5. The body and the signature must share this
        // one value, or the sign would not belong to the timestamp sent beside it.
        var seconds = timestamp13 / TimeSpan.MillisecondsPerSecond;
        var body = JsonSerializer.Serialize(new
        {
            client_id = clientId,
            gift_code = giftCode,
            character_id = characterId,
            nonce_str = nonceStr,
            timestamp = seconds,
            sign = GetSign(seconds, nonceStr, clientId),
        });

        // No time-out: the code may be spent by now, so even a late reply has to reach the player.
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        return NetRequest.Post((_settings.GiftCodeUrl ?? ServerUrl) + RedeemPath, body, headers, timeout: 0).Then(reply =>
        {
            Log.Info(reply.Succeeded ? "API request succeeded" : "API request failed: " + reply.Error);
            // Runs after a failure too, with whatever text the reply holds, so the callback has to
            // judge the outcome from the text.
            callback(reply.Text);
        });
    }
}
