namespace Broodkeeper.Ads;

/// <summary>Holds the tickets that stand in for a video.</summary>
public interface ITicketPurse
{
    int DidudazRVTickets { get; }

    void ChangeDidudazRVTickets(int delta);
}
