// The program entry; the command line and hosts are filled in by the desktop host.
return 0;
