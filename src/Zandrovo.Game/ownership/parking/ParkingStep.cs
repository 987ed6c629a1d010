/*
 * The possible answers of NextParkingStep, from buying a car to racing.
 */
namespace Scripts.Parking_Scripts;

public enum ParkingStep
{
    BuyCar,
    BuyBay,
    ParkCar,
    SelectCar,
    Race,
}
