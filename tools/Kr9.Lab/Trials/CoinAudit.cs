namespace Kr9.Lab.Trials;

/// <summary>Keeps its own books, and fails when the player's balance moves without a grant or a spend.</summary>
internal sealed class CoinAudit(Rig aGame)
{
    private long myExpected = aGame.Setup.Coins;
    private bool myIsWatching;
    private bool myMayHaveLostGrants;

    /// <param name="aWasKilled">A spend is saved at once, but a grant may have been waiting for the next save.</param>
    public void NoteRelaunch(bool aWasKilled) => (myIsWatching, myMayHaveLostGrants) = (false, myMayHaveLostGrants || aWasKilled);

    public void Check()
    {
        if (Globals.s_instance is null)
        {
            return;
        }

        var balance = aGame.Profile.getNumberOfCoins();
        if (!myIsWatching)
        {
            CoinManager.Transacted += amount => myExpected += amount;
            myExpected = myMayHaveLostGrants ? Math.Min(myExpected, balance) : myExpected;
            (myIsWatching, myMayHaveLostGrants) = (true, false);
        }

        if (balance != myExpected)
        {
            throw aGame.Failure($"The balance is {balance}, but the grants and spends come to {myExpected}.");
        }
    }
}
