"""Side story 10: a ferry pier in fog."""

from . import pier


def pictures():
    yield from pier.pictures()
