"""The drawing kit: what the pictures of several chapters are made with."""

from .camera import Camera, Surface
from .canvas import Canvas, listed
from .cast import bust, head
from .clocks import around, clock_hands, stopped_clock
from .figures import figure
from .frames import close_up, layers, square
from .light import beam, cone, glow, vignette, wash
from .palette import AMBER, BLUE_INK, BRASS, COLD, INK, PAPER, PRINT, RED, TEAL, WALL, WARM, darker, lighter, mix
from .people import neighbour, person
from .poses import fist, palm, portrait
from .props import cable, cracks, digits, door, gate, litter, notice, pipe, puddle, scatter, stains, tiles
from .things import FINGERS, bell, hand, scribble, torch, wheel

__all__ = [
    "AMBER", "BLUE_INK", "BRASS", "COLD", "FINGERS", "INK", "PAPER", "PRINT", "RED", "TEAL", "WALL", "WARM", "Camera", "Canvas",
    "Surface", "around", "beam", "bell", "bust", "cable", "clock_hands", "close_up", "cone", "cracks", "darker", "digits", "door",
    "figure", "fist", "gate", "glow", "hand", "head", "layers", "lighter", "listed", "litter", "mix", "neighbour", "notice",
    "palm", "person", "pipe", "portrait", "puddle", "scatter", "scribble", "square", "stains", "stopped_clock", "tiles", "torch",
    "vignette", "wash", "wheel",
]
