"""The puzzle panels: each device seen close, with whatever moves or can be pressed as a picture of its own."""

from . import (carts, computers, handholds, keypads, lamp_board, phones, photograph, pots, pump_board, recorder, safe, television,
               washroom)

DEVICES = (keypads, phones, pump_board, photograph, pots, handholds, television, recorder, computers, safe, lamp_board, washroom,
           carts)


def pictures():
    for device in DEVICES:
        for name, canvas in device.pictures():
            yield f"Puzzles/{name}", canvas
