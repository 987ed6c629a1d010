namespace Scripts.Parking_Scripts;

/// <summary>The card's nickname field. A nickname is stored exactly as it was typed.</summary>
public sealed class CarNickName : Component
{
    public required TextInput carNickname_InputField;
    public Button? nickNameOk_Button;

    /// <summary>The car being named, or -1.</summary>
    public int parkingCarIndex = -1;

    /// <summary>Set after both are made, because the bays refer back to this field.</summary>
    public ParkingStations parkingStations = null!;
    public required CarDetailsPanel carDetailsPanel;

    public void SetParkingCarIndex(int carIndex) => parkingCarIndex = carIndex;

    public void ChangeDialougeNicknameField()
    {
        if (parkingCarIndex != -1)
            carNickname_InputField.Text = DataManager.Live.Player.cars[parkingCarIndex].nickname ?? "";
        carNickname_InputField.Owner.SetActive(parkingCarIndex != -1);
    }

    public void ChangeCarNickName(string value)
    {
        if (parkingCarIndex == -1)
            return;

        DataManager.Live.Change(player => DataManager.Live.CarData.SetNickName(player, parkingCarIndex, value));
        parkingStations.SpawnCarInStation();
        carDetailsPanel.SetNickName(value);
    }

    protected override void OnStart()
    {
        carNickname_InputField.OnSubmit.AddListener(ChangeCarNickName);
        nickNameOk_Button?.OnClick.AddListener(SubmitField);
    }

    protected override void OnDestroy()
    {
        carNickname_InputField.OnSubmit.RemoveListener(ChangeCarNickName);
        nickNameOk_Button?.OnClick.RemoveListener(SubmitField);
    }

    private void SubmitField() => ChangeCarNickName(carNickname_InputField.Text);
}
