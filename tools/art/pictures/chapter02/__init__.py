"""Chapter 2: the roof, the water tanks and the darkroom."""

from . import darkroom, items, roof, tank_two, tanks


def pictures():
    for module in darkroom, items, roof, tank_two, tanks:
        yield from module.pictures()
